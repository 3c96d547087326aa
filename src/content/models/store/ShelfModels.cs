/*
 * Builds grocery shelving in three widths that differ only in bays, trim and title. Shelving
 * derives the size, solids and slots from the number of bays, and Build draws the same unit around
 * them. Boards sets the heights for all of these, and like Sides and Pegboard it must stay above
 * the three fixtures, whose initialisers depend on it.
 */
namespace Marrowgate.Content;

/// <summary>Open shelving for dry goods.</summary>
public static class ShelfModels
{
    private const float Bay = 0.62f;
    private const float Edge = 0.2f;

    private static readonly Paint Sides = Finishes.Boarded(Palette.Oak);
    private static readonly float[] Boards = [0.17f, 0.59f, 1.01f, 1.43f];

    /// <summary>
    /// White apart from the hole, so one pattern serves all three trims.
    /// </summary>
    private static readonly Material Pegboard = Painter.Pattern(32, 0.06f, p =>
    {
        p.Fill(Color.White);
        p.Circle(Color.White.Darker(0.35f), 16, 16, 3);
    });

    /// <summary>One bay: four slots.</summary>
    public static Fixture Narrow { get; } = Shelving(1, Palette.Coral, "SPECIALS");

    /// <summary>Two bays: eight slots. A new store has two of these.</summary>
    public static Fixture Standard { get; } = Shelving(2, Palette.Teal, "GROCERIES");

    /// <summary>Three bays: twelve slots.</summary>
    public static Fixture Wide { get; } = Shelving(3, Palette.Navy, "THE PANTRY");

    private static Fixture Shelving(int bays, Paint trim, string title)
    {
        // The extra 0.08 is two side panels of 0.04, which Build draws outside the bays: two bays
        // make 1.24 + 0.08 = 1.32.
        var size = new Vector3(bays * Bay + 0.08f, 2.04f, 0.48f);
        var heading = Lettering.Heading(title, trim, Palette.Chalk);
        return new Fixture(size, m => Build(m, bays, trim, heading))
        {
            Solids = Fixture.OpenCase(size, plinth: Boards[0], ceiling: 1.84f, front: Edge),
            Slots = SlotPlace.OnBoards(SlotSizes.Shelf, bays, Bay, Edge, Boards),
        };
    }

    private static void Build(Model m, int bays, Paint trim, Material heading)
    {
        float side = bays * Bay / 2;
        m.Block(Palette.Slate, new(-side, 0, -0.2f), new(side, 0.14f, Edge - 0.04f));
        m.Block(trim.Lighter(0.45f) with { Pattern = Pegboard }, new(-side, 0.14f, -0.23f), new(side, 1.86f, -0.2f));
        foreach (float y in Boards)
        {
            m.Block(Palette.Enamel, new(-side, y - 0.03f, -0.2f), new(side, y, Edge - 0.015f));
            m.Block(trim, new(-side, y - 0.06f, Edge - 0.015f), new(side, y + 0.004f, Edge));
        }
        m.Mirror(() => m.Block(Sides, new(side, 0, -0.24f), new(side + 0.04f, 1.84f, Edge + 0.01f), 0.008f));
        // Strips mark only the joints between bays: none for one bay, x 0 for two, and x -0.31 and
        // 0.31 for three.
        m.Repeat(bays - 1, new(Bay, 0, 0), _ =>
            m.Box(Palette.Steel, new(0.02f, 1.67f, 0.012f), new(Bay - side, 1.005f, -0.194f)));

        m.Block(trim, new(-side - 0.04f, 1.84f, -0.24f), new(side + 0.04f, 2.02f, Edge + 0.02f), bevel: 0.01f);
        m.Block(Palette.Oak, new(-side - 0.04f, 2.02f, -0.24f), new(side + 0.04f, 2.04f, Edge + 0.04f), 0.006f);
        // A heading is eight times as wide as it is high, so side / 4 keeps it within the bays.
        // One bay has a side of 0.31, giving a height of 0.0775 and a width of 0.62; wider units
        // stop at 0.13.
        m.Heading(heading, Math.Min(0.13f, side / 4), new(0, 1.93f, Edge + 0.023f));
    }
}
