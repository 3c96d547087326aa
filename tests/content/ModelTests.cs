/*
 * Builds simple solids and compares the volume that their triangles enclose with the known one,
 * which exposes holes and faces turned inward. A further test checks that painting a letter yields
 * full-strength pixel bytes.
 */
namespace Marrowgate.Tests;

public class ModelTests
{
    private static readonly Paint Any = Palette.Cream;

    /// <summary>
    /// The volumes follow from the shapes: turning a 1 by 2 by 3 box leaves 6, and the concave
    /// outline is a 2 by 2 square less a 1 by 1 corner, so 3 at depth 1.
    /// </summary>
    public static TheoryData<string, Action<Model>, float> Solids => new()
    {
        { "box", m => m.Box(Any, new(1, 2, 3), turn: new(10, 20, 30)), 6 },
        { "bevelled box", m => m.Box(Any, new(1, 2, 3), bevel: 0.01f), 6 },
        { "mirrored pair", m => m.Mirror(() => m.Box(Any, Vector3.One, new(2, 0, 0))), 2 },
        { "cylinder", m => m.Cylinder(Any, 1, 1, sides: 64), MathF.PI },
        { "sphere", m => m.Sphere(Any, 1, sides: 64), MathF.PI * 4 / 3 },
        { "concave outline", m => m.Extrude(Any, [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 1), 3 },
    };

    [Theory]
    [MemberData(nameof(Solids), DisableDiscoveryEnumeration = true)]
    public void SolidsAreClosedAndFaceOutward(string name, Action<Model> pieces, float volume)
    {
        var shape = Model.Build(pieces).Full;
        // Sums the signed volumes of the tetrahedra between the origin and each triangle; inward
        // faces subtract. The shift by one matters because a face in a plane through the origin
        // adds nothing, so its absence would go unnoticed.
        float enclosed = shape.Indices.Select(i => shape.Vertices[i].Position + Vector3.One).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
        // The tolerance allows for flat facets and bevels: a 64-sided prism inside the unit
        // cylinder holds about 3.137, not 3.142.
        Assert.True(Math.Abs(enclosed - volume) < 0.03f, $"The {name} encloses {enclosed}.");
    }

    [Fact]
    public void TextIsPaintedWithTheEmbeddedTypeface() =>
        Assert.Contains((byte)255, Painter.Texture(64, 64, p => p.Text("M", Color.White, 32, 32, 50)).Pixels);
}
