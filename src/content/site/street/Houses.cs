/*
 * Models the shops and cottages, each around x = 0 and facing +z, so a caller only has to place
 * the mesh. Shop varies with its colours, signboard and number of storeys, Cottage with its wall
 * and roof colours. Both use Mirror for paired parts and draw their windows with
 * Fixtures.FalseWindow.
 */
namespace Marrowgate.Content;

/// <summary>The neighbours' buildings, 8.4 m wide, with the pavement's edge at z = 0.</summary>
internal static class Houses
{
    private static readonly Paint Pane = Paint.Hex(0x5E88A6, gloss: 0.8f);

    // Reads as a warm room by day and as a lit window at night.
    private static readonly Paint LitPane = Paint.Hex(0xF4CE86, glow: 0.75f);

    private static readonly Material Display = Painter.Picture(128, 160, p =>
    {
        Paint[] wares = [Palette.Coral, Palette.Teal, Palette.Chalk, Palette.Plum, Palette.Leaf];
        p.Fade(Color.Hex(0xFBE3A8), Color.Hex(0xD99E5C), 0, 0, 128, 160);
        p.Line(Palette.Walnut.Color, 64, 0, 64, 22, 2);
        p.Path(Palette.DeepTeal.Color, "M46 36Q64 6 82 36Z");
        // Shelves at y = 92 and 144, each with five wares 18 wide. Heights run from 16 to 33, as
        // the upper bound is left out, so the lower row stays clear of the shelf above.
        for (int shelf = 92; shelf < 160; shelf += 52)
        {
            p.Rect(Palette.Walnut.Color, 0, shelf, 128, 5);
            for (int x = 8; x < 112; x += 23)
            {
                int height = p.Scatter.Next(16, 34);
                p.Rect(wares[p.Scatter.Next(wares.Length)].Color, x, shelf - height, 18, height, p.Scatter.Next(2, 9));
            }
        }
    }, glow: 0.7f);

    public static Mesh Shop(Paint walls, Paint accent, Signboard sign, int storeys) => Model.Build(m =>
    {
        // One storey gives 4.7, two give 7.6. The sign's top, at 4.34, fits under the lower of
        // these.
        float height = 1.8f + 2.9f * storeys;
        m.Block(Finishes.Bonded(walls), new(-4.2f, -0.1f, -8), new(4.2f, height, 0));
        m.Block(Palette.Chalk, new(-4.28f, height, -8.2f), new(4.28f, height + 0.3f, 0.25f));
        m.Block(accent.Darker(0.2f), new(-4.24f, 0, -0.2f), new(4.24f, 0.55f, 0.05f));
        m.Box(accent.Darker(0.2f), new(1.3f, 2.4f, 0.16f), new(0, 1.2f, 0));
        // The door's front is at z = 0.08, so the glass sits 0.02 before it.
        m.Decal(Pane, new(0.85f, 1.3f), new(0, 1.5f, 0.1f));
        m.Mirror(() => m.Group(new(2.4f, 1.6f, 0), () => Fixtures.FalseWindow(m, 2.5f, 1.6f, Display)));
        m.Group(new(0, 3.15f, 0), () => Fixtures.Awning(m, accent, 7.8f));
        sign.Show(m, 3.8f, new(0, 3.85f, 0), glow: 0.5f);
        if (storeys == 1) return;
        // One row of three windows at 5.8, the middle one lit. It needs the height of a second
        // storey.
        m.Repeat(3, new(2.6f, 0, 0), i =>
            m.Group(new(-2.6f, 5.8f, 0), () => Fixtures.FalseWindow(m, 1.2f, 1.5f, i == 1 ? LitPane : Pane)));
    });

    public static Mesh Cottage(Paint walls, Paint roof) => Model.Build(m => m.Group(new(0, 0, -2.5f), () =>
    {
        m.Extrude(Finishes.Grained(walls), [new(-4, -0.1f), new(4, -0.1f), new(4, 3.2f), new(0, 5.8f), new(-4, 3.2f)],
            8, new(0, 0, -4));
        m.Mirror(() =>
        {
            // The gable climbs 2.6 over 4, about 33 degrees, hence the turn. The slab is longer
            // than the slope, so it closes the ridge and overhangs the eaves.
            m.Box(Finishes.Bonded(roof), new(5.5f, 0.2f, 8.8f), new(2.25f, 4.45f, -4), turn: new(0, 0, -33));
            m.Group(new(2.3f, 1.7f, 0), () => Fixtures.FalseWindow(m, 1.4f, 1.3f, LitPane));
            m.Group(new(4, 1.7f, -4), () => Fixtures.FalseWindow(m, 1.4f, 1.3f, Pane), new(0, 90, 0));
            // With its mirror image, the hedge leaves a gap 1.8 wide in front of the door.
            m.Block(Finishes.Foliage, new(0.9f, -0.1f, 1.5f), new(5, 0.9f, 2.3f));
        });
        m.Group(new(0, 4, 0), () => Fixtures.FalseWindow(m, 0.9f, 0.9f, Pane));
        m.Box(roof, new(1.1f, 2.2f, 0.16f), new(0, 1.05f, 0));
        m.Box(Finishes.Brick, new(0.7f, 2, 0.7f), new(2, 5.2f, -5));
    }));
}
