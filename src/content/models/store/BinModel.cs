/*
 * Describes the recycling bin as a Fixture: Build makes the body and BuildLid the separate lid,
 * which rests on the rim at y = 0.78. Mouth lies above that rim and Inside between it and the
 * inner floor at 0.3, so something moving from one to the other passes through the opening. Blue
 * stands first because static initialisers run in order and the badge and fixture are coloured
 * from it.
 */
namespace Marrowgate.Content;

/// <summary>A recycling bin, whose lid lifts straight up.</summary>
public static class BinModel
{
    private static readonly Paint Blue = Paint.Hex(0x3C78C2, gloss: 0.3f);

    private static readonly Material Badge = Painter.Picture(128, 128, p =>
    {
        p.Fill(Palette.Chalk.Color);
        // The group's origin is the middle of the ring. The arc's ends lie about 29 from it, equal
        // to the arc's radius, so three turned copies share one circle.
        p.Group(64, 52, () => new Sketch(p).Around(3, () =>
        {
            p.Path(Blue.Color, "M-24 -16A29 29 0 0 1 10 -27", thickness: 9);
            p.Path(Blue.Color, "M14 -40L27 -16L2 -14Z");
        }));
        p.Text("RECYCLE", Blue.Color.Darker(0.3f), 64, 108, 23);
    });

    /// <summary>Its one door is the lid, at rest. It is raised rather than turned.</summary>
    public static Fixture Fixture { get; } =
        new(new(0.74f, 0.86f, 0.74f), Build, new HingedPart(Model.Build(BuildLid), new(0, 0.78f, 0), Vector3.Zero));

    /// <summary>What things are thrown at.</summary>
    public static Vector3 Mouth => new(0, 0.95f, 0);

    /// <summary>Where they shrink away.</summary>
    public static Vector3 Inside => new(0, 0.55f, 0);

    private static void Build(Model m)
    {
        m.Lathe(Palette.Charcoal, [new(0.3f, 0), new(0.335f, 0), new(0.335f, 0.07f), new(0.3f, 0.07f)], sides: 16);
        Vector2[] wall = [new(0, 0.03f), new(0.32f, 0.03f), new(0.32f, 0.72f), new(0.35f, 0.73f), new(0.35f, 0.78f)];
        m.Lathe(Blue, wall, sides: 16);
        // Takes over from the blue wall at the rim and runs down the inside, forming the lining
        // and floor seen when the lid is up.
        m.Lathe(Palette.Charcoal, [new(0.35f, 0.78f), new(0.3f, 0.78f), new(0.28f, 0.3f), new(0, 0.3f)], sides: 16);
        m.Detail(() => m.Around(16, i =>
        {
            // Keeps ribs 2 to 6 and 10 to 14, leaving the front and back clear for the two badge
            // panels.
            if (i % 8 is > 1 and < 7) m.Box(Blue.Darker(0.14f), new(0.035f, 0.54f, 0.02f), new(0, 0.39f, 0.32f));
        }));
        m.Around(2, _ =>
        {
            m.Box(Blue.Darker(0.14f), new(0.31f, 0.31f, 0.06f), new(0, 0.44f, 0.3f), bevel: 0.012f);
            m.Decal(Badge, new(0.27f), new(0, 0.44f, 0.333f));
        });
    }

    private static void BuildLid(Model m)
    {
        // Heights are measured from the rim, where the hinge places the lid. The underside starts
        // at 0.002 so that it does not coincide with the rim.
        Vector2[] dome = [new(0, 0.002f), new(0.37f, 0.002f), new(0.37f, 0.04f), new(0.3f, 0.07f), new(0, 0.11f)];
        m.Lathe(Blue.Darker(0.25f), dome, sides: 16);
        Vector3[] handle = [new(-0.09f, 0.09f, 0), new(-0.07f, 0.16f, 0), new(0.07f, 0.16f, 0), new(0.09f, 0.09f, 0)];
        m.Tube(Palette.Steel, 0.013f, handle);
    }
}
