/*
 * Makes the lobby's counter as a single mesh with the small things on it already built in. Build
 * marks the desk's place from SitePlan, gives it a footprint and the mesh, and hands the node back
 * through LobbyBuilding to its caller. Bell, Register and Lamp each draw round their own origin
 * with their foot at 0, and the mesh recipe moves them up to the counter.
 */
namespace Marrowgate.Content;

/// <summary>The walnut counter with its bell, register and lamp. Guests stand on its +Z side.</summary>
internal static class ReceptionDesk
{
    /// <summary>
    /// The height of the working surface, used for what stands on it and for the footprint.
    /// </summary>
    private const float Top = 1.02f;

    private static readonly Mesh Mesh = Model.Build(m =>
    {
        m.Box(Palette.Charcoal, new(2.6f, 0.1f, 0.56f), new(0, 0.05f, 0));
        // The plinth ends at 0.1, the body runs from there to 0.97, and the 0.05 slab brings it to
        // Top. The body's size is a plain number, so a new Top needs a new body as well.
        m.Box(Palette.Walnut, new(2.7f, 0.87f, 0.66f), new(0, 0.535f, 0), bevel: 0.03f);
        m.Box(Finishes.Boarded(Joinery.Teak), new(2.85f, 0.05f, 0.8f), new(0, Top - 0.025f, 0), bevel: 0.02f);
        // The brass lies 1 mm above the counter and the green 3 mm, which keeps the surfaces
        // apart. The green is 0.02 smaller all round and leaves a brass border.
        new Area(-0.72f, 0.72f, -0.3f, 0.3f).Floor(m, Palette.Brass, Top + 0.001f);
        new Area(-0.7f, 0.7f, -0.28f, 0.28f).Floor(m, Finishes.Grained(Palette.DeepTeal), Top + 0.003f);
        // Slats from x = -1.2 to 1.2 on the guests' side, +Z. They end at 0.2 and 0.88, just where
        // the two brass rails of the next step begin.
        m.Repeat(17, new(0.15f, 0, 0), _ => m.Box(Palette.Oak, new(0.07f, 0.68f, 0.03f), new(-1.2f, 0.54f, 0.335f)));
        m.Repeat(2, new(0, 0.71f, 0), _ => m.Box(Palette.Brass, new(2.56f, 0.03f, 0.04f), new(0, 0.185f, 0.338f)));
        // Drawers with brass pulls, on the -Z side, behind the counter.
        m.Repeat(3, new(0.85f, 0, 0), _ =>
        {
            m.Box(Palette.Oak, new(0.74f, 0.2f, 0.02f), new(-0.85f, 0.8f, -0.335f));
            m.Box(Palette.Brass, new(0.16f, 0.02f, 0.03f), new(-0.85f, 0.8f, -0.355f));
        });
        m.Group(new(0.45f, Top, 0.2f), () => Bell(m));
        m.Group(new(-0.15f, Top, -0.08f), () => Register(m), new(0, 8, 0));
        m.Group(new(-1.1f, Top, 0.05f), () => Lamp(m));
        m.Insert(HousePlantModels.Tulips, new(1.12f, Top, 0.1f));
    });

    public static Node Build(Node lobby)
    {
        var desk = SitePlan.Desk.Mark(lobby, "Desk").Footprint(2.85f, Top, 0.8f);
        desk.Show(Mesh);
        return desk;
    }

    private static void Bell(Model m)
    {
        m.Cylinder(Palette.Charcoal, 0.062f, 0.016f, new(0, 0.008f, 0));
        // The dome closes to a thin stem at 0.072, and the last points widen again into the button
        // on top.
        m.Lathe(Palette.Brass,
            [new(0.056f, 0.016f), new(0.05f, 0.045f), new(0.03f, 0.066f), new(0.005f, 0.072f), new(0.005f, 0.088f),
                new(0.014f, 0.09f), new(0, 0.097f)]);
    }

    private static void Register(Model m)
    {
        m.Box(Palette.Cherry, new(0.46f, 0.012f, 0.31f), new(0, 0.006f, 0));
        // Two pages, mirrored. Each is turned 2 degrees so that it falls away from the spine, as
        // in an open book.
        m.Mirror(() => m.Group(new(0.108f, 0.018f, 0), () =>
        {
            m.Box(Palette.Chalk, new(0.21f, 0.016f, 0.28f));
            // Six ruled lines, 1.5 mm above the page, whose surface is at 0.008.
            m.Repeat(6, new(0, 0, 0.04f), _ =>
                new Area(-0.08f, 0.08f, -0.101f, -0.098f).Floor(m, Palette.Slate, 0.0095f));
        }, new(0, 0, -2)));
        // The pen lies beside the book, whose cover ends at 0.23. Its height equals its radius, so
        // it rests on the counter.
        m.Tube(Palette.Navy, 0.006f, [new(0.28f, 0.006f, -0.08f), new(0.31f, 0.006f, 0.07f)]);
    }

    private static void Lamp(Model m)
    {
        m.Lathe(Palette.Brass, [new(0.08f, 0), new(0.07f, 0.02f), new(0.012f, 0.04f), new(0.012f, 0.3f)], sides: 8);
        m.Lathe(Palette.Mustard with { Glow = 0.7f },
            [new(0, 0.28f), new(0.16f, 0.28f), new(0.1f, 0.46f), new(0, 0.46f)]);
    }
}
