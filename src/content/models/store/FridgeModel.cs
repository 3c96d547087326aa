/*
 * Builds an upright chiller as one Fixture: Build draws the case and its boards, and Door makes
 * the two hinged glass doors from a side of 1 or -1. Boards sets the heights of the drawn shelves,
 * the slots and the solid plinth together. Side, Sill, Lintel and Mouth outline the opening that
 * the doors must fill, and Fixture stays last among the static members because its initialiser
 * reads the others.
 */
namespace Marrowgate.Content;

/// <summary>An upright chiller, lit from within, with two glass doors.</summary>
public static class FridgeModel
{
    private const float Side = 0.63f;
    private const float Sill = 0.1f;
    private const float Lintel = 1.82f;
    private const float Mouth = 0.26f;

    private static readonly Vector3 Size = new(1.38f, 2.06f, 0.62f);
    private static readonly float[] Boards = [0.23f, 0.64f, 1.05f, 1.46f];
    private static readonly Paint Lining = Paint.Hex(0xDFF1F7, glow: 0.45f);
    private static readonly Material Heading = Lettering.Heading("ICE COLD", Palette.Cherry, Palette.Chalk, glow: 0.7f);

    public static Fixture Fixture { get; } = new(Size, Build, Door(1), Door(-1))
    {
        Solids = Fixture.OpenCase(Size, plinth: Boards[0], ceiling: Lintel, front: 0.19f),
        Slots = SlotPlace.OnBoards(SlotSizes.Fridge, 2, 0.62f, edge: 0.195f, Boards),
    };

    private static void Build(Model m)
    {
        m.Block(Palette.Charcoal, new(-Side, 0, -0.28f), new(Side, Sill, Mouth));
        m.Block(Palette.Enamel, new(-Side, 0.02f, -0.31f), new(Side, Lintel, -0.22f));
        m.Decal(Lining, new(2 * Side, Lintel - Sill), new(0, (Lintel + Sill) / 2, -0.215f));
        m.Mirror(() =>
        {
            m.Block(Palette.Enamel, new(Side, 0, -0.31f), new(0.69f, Lintel, Mouth), bevel: 0.012f);
            m.Box(Palette.Cherry, new(0.006f, 0.12f, 0.54f), new(0.69f, 1.2f, -0.025f));
            m.Box(Palette.Cherry, new(0.006f, 0.03f, 0.54f), new(0.69f, 1.09f, -0.025f));
            m.Box(Palette.Bulb, new(0.012f, 1.55f, 0.02f), new(Side - 0.006f, 1.02f, 0.22f));
        });
        foreach (float y in Boards)
        {
            // The top of the board is exactly y, the height at which the slots put their goods;
            // the steel edge rises 4 mm above it.
            m.Block(Lining with { Glow = 0.25f }, new(-Side, y - 0.02f, -0.215f), new(Side, y, 0.18f));
            m.Block(Palette.Steel, new(-Side, y - 0.05f, 0.18f), new(Side, y + 0.004f, 0.195f));
        }
        m.Detail(() => m.Repeat(3, new(0, 0.025f, 0), _ =>
            m.Decal(Palette.Slate, new(1.1f, 0.01f), new(0, 0.025f, Mouth + 0.002f))));
        m.Block(Palette.Cherry, new(-0.69f, Lintel, -0.31f), new(0.69f, Size.Y, 0.31f), bevel: 0.03f);
        m.Heading(Heading, 0.15f, new(0, 1.94f, 0.313f));
    }

    /// <summary>
    /// A side of 1 hangs the door at +X and -1 at -X; the sign also flips the mesh, the handle and
    /// the swing, so both doors open outwards.
    /// </summary>
    private static HingedPart Door(int side)
    {
        const float Width = 0.668f, Height = Lintel - Sill - 0.006f;
        // The group is shifted so that the mesh's origin is the bottom corner on the hinge side,
        // the point the door turns about. From a hinge at x 0.67, a width of 0.668 ends 2 mm short
        // of the centre, leaving 4 mm between the doors.
        var mesh = Model.Build(m => m.Group(new(-side * Width / 2, Height / 2, 0.018f), () =>
        {
            m.Frame(Palette.Charcoal, new(Width, Height, 0.032f), bar: 0.035f);
            m.Around(2, _ => m.Decal(Palette.Glass, new(Width - 0.07f, Height - 0.07f)));
            // Measured from the door's middle, this is 2 cm in from the free edge, away from the
            // hinge.
            float x = -side * (Width / 2 - 0.02f);
            Vector3[] handle =
                [new(x, -0.1f, 0.01f), new(x, -0.08f, 0.06f), new(x, 0.33f, 0.06f), new(x, 0.35f, 0.01f)];
            m.Tube(Palette.Steel, 0.011f, handle);
        }));
        return new(mesh, new(side * 0.67f, Sill, Mouth), new(0, side * 100, 0));
    }
}
