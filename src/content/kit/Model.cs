namespace Marrowgate.Content;

/// <summary>
/// The modelling kit: a model is a list of pieces. Sizes are in metres, <c>at</c> is a piece's centre unless said
/// otherwise, and <c>turn</c> is Euler degrees. A model stands on y = 0 and faces +Z.
/// </summary>
public sealed partial class Model
{
    private readonly GeometryBuilder geometry = new();
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private byte joint;

    private Model(bool coarse) => IsCoarse = coarse;

    /// <summary>True while the list is run a second time for the distant mesh: no bevels, fewer sides.</summary>
    public bool IsCoarse { get; }

    public static Mesh Build(Action<Model> pieces) => new(() => Run(pieces, false), () => Run(pieces, true));

    /// <summary>Moves, turns and scales a group of pieces.</summary>
    public void Group(Vector3 at, Action pieces, Vector3 turn = default, Vector3? scale = null)
    {
        using var _ = Place(at, turn, scale);
        pieces();
    }

    /// <summary>Makes the pieces as they are, and again with left and right swapped.</summary>
    public void Mirror(Action pieces)
    {
        pieces();
        Group(Vector3.Zero, pieces, scale: new(-1, 1, 1));
    }

    public void Repeat(int count, Vector3 step, Action<int> pieces)
    {
        for (int i = 0; i < count; i++)
        {
            using var _ = Place(step * i, default);
            pieces(i);
        }
    }

    /// <summary>Repeats the pieces evenly round the upright axis.</summary>
    public void Around(int count, Action<int> pieces)
    {
        for (int i = 0; i < count; i++)
        {
            using var _ = Place(default, new(0, 360f * i / count, 0));
            pieces(i);
        }
    }

    /// <summary>Pieces too small to be missed from afar.</summary>
    public void Detail(Action pieces)
    {
        if (!IsCoarse) pieces();
    }

    /// <summary>Pieces carried by one of <see cref="Visual.Joints"/>, given in that joint's own space.</summary>
    public void Joint(int index, Action pieces)
    {
        byte outer = joint;
        joint = (byte)index;
        pieces();
        joint = outer;
    }

    /// <summary>A flat convex face, seen from the side that <paramref name="normal"/> points to.</summary>
    public void Face(Paint paint, Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        Span<int> indices = stackalloc int[corners.Length];
        for (int i = 0; i < corners.Length; i++) indices[i] = AddVertex(paint, corners[i], normal);
        Fan(paint, indices);
    }

    private static Geometry Run(Action<Model> pieces, bool coarse)
    {
        var model = new Model(coarse);
        pieces(model);
        return model.geometry.Finish();
    }

    /// <summary>Lays a pattern flat along the nearest axis, upright and unmirrored, so that it runs on across pieces.</summary>
    private static Vector2 PatternUv(Vector3 position, Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        if (size.Y > size.X && size.Y > size.Z) return new(position.X, -position.Z);
        return new(size.X > size.Z ? position.Z * MathF.Sign(normal.X) : -position.X * MathF.Sign(normal.Z), -position.Y);
    }

    private int AddVertex(Paint paint, Vector3 position, Vector3 normal, Vector2? uv = null)
    {
        position = Vector3.Transform(position, placement);
        normal = Vector3.TransformNormal(normal, normalPlacement).Normalized();
        return geometry.Add(new Vertex(
            position, normal, uv ?? paint.Texel ?? PatternUv(position, normal), paint.Color.Packed,
            (byte)(paint.Gloss * 255), (byte)(paint.Glow * 255), joint));
    }

    private void Fan(Paint paint, params ReadOnlySpan<int> corners)
    {
        for (int i = 2; i < corners.Length; i++) geometry.Triangle(paint.Material, corners[0], corners[i - 1], corners[i]);
    }

    private PlacementScope Place(Vector3 at, Vector3 turn, Vector3? scale = null)
    {
        var scope = new PlacementScope(this, placement, normalPlacement);
        var rotation = Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn));
        var stretch = scale ?? Vector3.One;
        placement = Matrix4x4.CreateScale(stretch) * rotation * Matrix4x4.CreateTranslation(at) * placement;
        normalPlacement = Matrix4x4.CreateScale(Vector3.One / stretch) * rotation * normalPlacement;
        return scope;
    }

    private readonly struct PlacementScope(Model model, Matrix4x4 outer, Matrix4x4 outerNormals) : IDisposable
    {
        public void Dispose() => (model.placement, model.normalPlacement) = (outer, outerNormals);
    }
}
