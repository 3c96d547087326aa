/*
 * Builds a chest freezer as one Fixture: a body drawn by Build, a hinged lid drawn by BuildLid,
 * solid bounds and three slots for goods. Walls feeds both the solids and the drawn sides, and
 * Floor sets the height of the slots, the base solid and the frosted bed, so these stay in step.
 * Static initialisers run from top to bottom, so Fixture must stay below the fields it reads.
 */
namespace Marrowgate.Content;

/// <summary>A chest freezer with three wells under a glass lid.</summary>
public static class FreezerModel
{
    private const float Well = 0.53f;
    private const float Floor = 0.57f;
    private const float Rim = 0.85f;
    private const float Wall = 0.06f;

    private static readonly Vector3 Size = new(1.72f, 0.9f, 0.68f);
    private static readonly Paint Blue = Paint.Hex(0x2F74B8, gloss: 0.4f);
    private static readonly Paint Frost = Paint.Hex(0xD5ECF7, glow: 0.4f);
    private static readonly Material Heading = Lettering.Heading("FROZEN", Blue, Palette.Chalk);

    /// <summary>
    /// The long walls run the full width and the end walls fit between them, from z -0.28 to 0.28,
    /// so the corners don't overlap.
    /// </summary>
    private static readonly Bounds[] Walls =
    [
        new(new(-0.86f, Floor, 0.34f - Wall), new(0.86f, Rim, 0.34f)),
        new(new(-0.86f, Floor, -0.34f), new(0.86f, Rim, Wall - 0.34f)),
        new(new(-0.86f, Floor, Wall - 0.34f), new(Wall - 0.86f, Rim, 0.34f - Wall)),
        new(new(0.86f - Wall, Floor, Wall - 0.34f), new(0.86f, Rim, 0.34f - Wall)),
    ];

    /// <summary>
    /// The lid is modelled about its hinge: its middle at z 0.32 comes to z 0 on the freezer
    /// because the hinge stands at -0.32. Change one and the other must follow.
    /// </summary>
    public static Fixture Fixture { get; } =
        new(Size, Build, new HingedPart(Model.Build(BuildLid), new(0, Rim, -0.32f), new(-80, 0, 0)))
        {
            Solids = [new(new(-0.86f, 0, -0.34f), new(0.86f, Floor, 0.34f)), .. Walls],
            Slots = [Slot(Well), Slot(0), Slot(-Well)],
        };

    private static SlotPlace Slot(float x) =>
        new(new(x, Floor, 0), SlotSizes.Freezer, new(new(x, 0.77f, 0.362f), new(-22, 0, 0)));

    private static void Build(Model m)
    {
        m.Box(Palette.Charcoal, new(1.64f, 0.08f, 0.6f), new(0, 0.04f, 0));
        m.Block(Palette.Enamel, new(-0.86f, 0.08f, -0.34f), new(0.86f, 0.3f, 0.34f), bevel: 0.015f);
        m.Block(Blue, new(-0.865f, 0.28f, -0.345f), new(0.865f, Floor - 0.004f, 0.345f), bevel: 0.01f);
        m.Block(Frost, new(-0.8f, Floor - 0.02f, -0.28f), new(0.8f, Floor, 0.28f));
        // The drawn walls start 1 cm below Floor, inside the blue band that ends at 0.566, so no
        // gap shows at the joint.
        foreach (var wall in Walls) m.Block(Palette.Enamel, wall.Min with { Y = Floor - 0.01f }, wall.Max);
        // The dividers at x ±0.265 stand midway between slots 0.53 apart, and end at y 0.79, below
        // the rim.
        m.Mirror(() => m.Box(Frost, new(0.012f, 0.22f, 0.56f), new(Well / 2, Floor + 0.11f, 0)));
        m.Heading(Heading, 0.19f, new(0, 0.425f, 0.348f));
        m.Detail(() =>
        {
            m.Repeat(4, new(0, 0.03f, 0), _ => m.Decal(Palette.Slate, new(0.36f, 0.012f), new(-0.6f, 0.135f, 0.342f)));
            m.Box(Palette.Charcoal, new(0.14f, 0.06f, 0.008f), new(0.68f, 0.19f, 0.342f));
            m.Decal(Paint.Hex(0x5FE0F0, glow: 1), new(0.09f, 0.028f), new(0.68f, 0.19f, 0.348f));
        });
    }

    private static void BuildLid(Model m)
    {
        var middle = new Vector3(0, 0.018f, 0.32f);
        m.Frame(Blue, new(1.73f, 0.69f, 0.036f), bar: 0.05f, middle, new(90, 0, 0));
        m.Decal(Palette.Glass, new(1.63f, 0.59f), middle, new(-90, 0, 0));
        m.Decal(Palette.Glass, new(1.63f, 0.59f), middle, new(90, 0, 0));
        Vector3[] handle =
            [new(-0.2f, 0.03f, 0.64f), new(-0.18f, 0.07f, 0.66f), new(0.18f, 0.07f, 0.66f), new(0.2f, 0.03f, 0.64f)];
        m.Tube(Palette.Steel, 0.011f, handle);
    }
}
