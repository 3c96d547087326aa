/*
 * Describes the manager's desk as a Fixture, along with the screen's pane and the spots for
 * viewing and leaving it. BuildDesk works from the floor, while BuildDesktop works from the desk's
 * surface and is lifted there by its caller. Size, Keyboard and Screen stand above Fixture because
 * static initialisers run in order and its build reads them.
 */
namespace Marrowgate.Content;

/// <summary>The manager's desk and computer.</summary>
public static class ComputerModel
{
    /// <summary>The field of view at which <see cref="View"/> fills the window with the screen.</summary>
    public const float ViewFieldOfView = 40;

    /// <summary>
    /// The height of the desk's surface. The slab, legs, desktop group and colliders follow it, but
    /// the drawers, back panel and Screen have heights of their own and must be moved by hand.
    /// </summary>
    private const float Top = 0.76f;

    /// <summary>
    /// The height includes the monitor, whose casing ends at about 1.34; the desk alone stops at
    /// Top.
    /// </summary>
    private static readonly Vector3 Size = new(1.5f, 1.36f, 0.72f);

    private static readonly Material Keyboard = Painter.Picture(256, 96, p =>
    {
        p.Fill(Palette.Steel.Color);
        // Four rows of fourteen keys, 18 pixels apart and 15 wide, which leaves gaps of 3. Key 55
        // lands at x = 238, y = 58.
        for (int key = 0; key < 56; key++) p.Rect(Color.White, 4 + key % 14 * 18, 4 + key / 14 * 18, 15, 15, 3);
        foreach (int x in (ReadOnlySpan<int>)[4, 31, 202, 229]) p.Rect(Palette.Mint.Color, x, 77, 24, 15, 3);
        // The space bar fills x from 58 to 199, keeping the same gap of 3 to the keys on either
        // side.
        p.Rect(Color.White, 58, 77, 141, 15, 3);
    });

    /// <summary>Twice as wide as it is high.</summary>
    public static Pane Screen { get; } = new(new(0, 1.14f, -0.131f), new(0, 180, 0), new(0.76f, 0.38f));

    /// <summary>A little low, to leave room for a button under the monitor.</summary>
    public static Spot View => new(Screen.At + new Vector3(0, -0.02f, 0.625f), Screen.Turn);

    /// <summary>
    /// Stands 0.64 beyond the desk's front edge at z = 0.36, turned to face it.
    /// </summary>
    public static Spot Leave => new(new(0, 0, 1), new(24, 180, 0));

    public static Fixture Fixture { get; } = new(Size, m =>
    {
        BuildDesk(m);
        m.Group(new(0, Top, 0), () => BuildDesktop(m));
        // The casing's front comes to z = -0.135, with the glowing backdrop at -0.1335 and the
        // Screen pane at -0.131. This order must hold, or the casing would cover the display.
        m.Box(Palette.Charcoal, new(Screen.Size + new Vector2(0.024f), 0.03f), Screen.At with { Z = -0.15f }, 0.008f);
        m.Decal(Palette.Navy with { Glow = 0.8f }, Screen.Size, Screen.At with { Z = -0.1335f });
    })
    {
        // Replaces the single box that the constructor sets from the full size. One collider
        // covers the desk up to Top and the other just the monitor, so the space above the rest of
        // the desk stays open.
        Solids =
        [
            Bounds.Around(new(0, Top / 2, 0), Size with { Y = Top }),
            new(new(-0.4f, Top, -0.24f), new(0.4f, Size.Y, -0.14f)),
        ],
    };

    private static void BuildDesk(Model m)
    {
        m.Box(Palette.Walnut, Size with { Y = 0.04f }, new(0, Top - 0.02f, 0), bevel: 0.012f);
        m.Legs(Palette.Brass, new(1.36f, 0.56f), height: Top - 0.04f, radius: 0.024f);
        m.Box(Palette.Walnut, new(1.34f, 0.3f, 0.02f), new(0, 0.57f, -0.28f));
        m.Box(Palette.Walnut, new(0.42f, 0.44f, 0.62f), new(-0.51f, 0.5f, 0), bevel: 0.01f);
        // The fronts are 0.185 high and 0.205 apart, leaving a gap of 0.02 between the drawers.
        m.Repeat(2, new(0, 0.205f, 0), _ =>
        {
            m.Box(Palette.Teal, new(0.38f, 0.185f, 0.016f), new(-0.51f, 0.395f, 0.314f), bevel: 0.005f);
            m.Box(Palette.Brass, new(0.12f, 0.014f, 0.02f), new(-0.51f, 0.42f, 0.33f));
        });
        m.Box(Palette.Enamel, new(0.2f, 0.44f, 0.44f), new(0.48f, 0.22f, 0), bevel: 0.015f);
        m.Box(Palette.Charcoal, new(0.15f, 0.38f, 0.008f), new(0.48f, 0.22f, 0.222f));
        m.Detail(() =>
        {
            m.Repeat(5, new(0, 0.03f, 0), _ => m.Decal(Palette.Slate, new(0.11f, 0.012f), new(0.48f, 0.08f, 0.228f)));
            m.Decal(Palette.Mint with { Glow = 1 }, new(0.025f), new(0.48f, 0.35f, 0.228f));
        });
    }

    private static void BuildDesktop(Model m)
    {
        m.Box(Palette.Steel, new(0.26f, 0.014f, 0.18f), new(0, 0.007f, -0.17f), bevel: 0.006f);
        // Rises to 1.11 above the floor, well past the casing's lower edge at about 0.94, so the
        // stand's top is hidden behind the monitor.
        m.Box(Palette.Steel, new(0.07f, 0.34f, 0.02f), new(0, 0.18f, -0.178f));
        m.Box(Palette.DeepTeal with { Gloss = 0 }, new(0.76f, 0.004f, 0.27f), new(-0.04f, 0.002f, 0.18f));
        // Sits on the mat: its underside is at 0.004, the mat's top, and its own top at 0.022 lies
        // just below the key picture.
        m.Box(Palette.Steel, new(0.45f, 0.018f, 0.17f), new(0.06f, 0.013f, 0.18f), bevel: 0.005f);
        m.Decal(Keyboard, new(0.43f, 0.155f), new(0.06f, 0.024f, 0.18f), new(-90, 0, 0));
        m.Sphere(Palette.Enamel, 0.034f, new(-0.29f, 0.012f, 0.19f), stretch: new(1, 0.7f, 1.6f));

        m.Cylinder(Palette.Terracotta, 0.045f, 0.1f, new(0.6f, 0.05f, -0.18f), topRadius: 0.062f, sides: 10);
        // The group starts at the pot's rim. Alternate leaves change colour and lean 14 or 28
        // degrees, and each is long enough for its lower end to dip into the pot.
        m.Group(new(0.6f, 0.1f, -0.18f), () => m.Around(6, i => m.Sphere(
            i % 2 == 0 ? Palette.Leaf : Palette.DarkLeaf, 0.026f, new(0, 0.07f, 0.04f), new(1, 3.6f, 0.5f),
            new(14 + i % 2 * 14, 0, 0), sides: 6)));
        m.Detail(() =>
        {
            m.Cylinder(Palette.Coral, 0.04f, 0.095f, new(0.52f, 0.048f, 0.14f));
            // The mug is a solid cylinder, so its drink is a thin disc showing just above the top.
            m.Cylinder(Palette.Soil, 0.033f, 0.004f, new(0.52f, 0.096f, 0.14f));
            m.Torus(Palette.Coral, 0.026f, 0.012f, new(0.566f, 0.05f, 0.14f), new(90, 0, 0), sides: 8);
            m.Box(Palette.Mustard, new(0.2f, 0.03f, 0.27f), new(-0.59f, 0.015f, -0.05f), turn: new(0, 8, 0));
            m.Box(Palette.Chalk, new(0.17f, 0.012f, 0.23f), new(-0.58f, 0.036f, -0.04f), turn: new(0, -6, 0));
        });
    }
}
