/*
 * Builds stock-room racking of one or two bays from the same code. Racking works out the size,
 * solids and slots, and hands Build to the Fixture to draw the steel and decks. Decks gives the
 * heights for the drawing, the solids and the slots, so a changed height carries through to them,
 * and it must be initialised before Single and Double.
 */
namespace Marrowgate.Content;

/// <summary>Steel racking for the stock room.</summary>
public static class RackModels
{
    private const float Bay = 1.27f;
    private const float Edge = 0.44f;
    private const float Height = 2.1f;

    private static readonly float[] Decks = [0.14f, 0.9f, 1.66f];
    private static readonly Paint Upright = Paint.Hex(0x2F5F9E, gloss: 0.3f), Beam = Paint.Hex(0xEE8A2E, gloss: 0.3f);

    /// <summary>One bay: three slots.</summary>
    public static Fixture Single { get; } = Racking(1);

    /// <summary>Two bays: six slots.</summary>
    public static Fixture Double { get; } = Racking(2);

    private static Fixture Racking(int bays)
    {
        var size = new Vector3(bays * Bay + 0.06f, Height, 2 * Edge);
        float side = size.X / 2;
        // The lowest deck's solid reaches the ground, which closes the space beneath it; the
        // higher ones are 7 cm thick, leaving room for goods between them.
        return new Fixture(size, m => Build(m, bays))
        {
            Solids =
            [
                .. Decks.Select(y => new Bounds(new(-side, y == Decks[0] ? 0 : y - 0.07f, -Edge), new(side, y, Edge))),
                new(new(-side, 0, -Edge), new(0.05f - side, Height, Edge)),
                new(new(side - 0.05f, 0, -Edge), new(side, Height, Edge)),
            ],
            Slots = SlotPlace.OnBoards(SlotSizes.Rack, bays, Bay, Edge + 0.005f, Decks),
        };
    }

    private static void Build(Model m, int bays)
    {
        // Measured to the middle of the outer uprights, so it is 3 cm less than the side in
        // Racking, which takes in their thickness.
        float side = bays * Bay / 2;
        // Neighbouring bays share an end frame, so two bays need three.
        m.Repeat(bays + 1, new(Bay, 0, 0), _ => BuildEnd(m, -side));
        foreach (float y in Decks)
        {
            m.Block(Palette.Oak, new(-side, y - 0.025f, 0.04f - Edge), new(side, y, Edge - 0.04f));
            // The second pass, half a turn round, makes the back beam.
            m.Around(2, _ => m.Block(Beam, new(-side, y - 0.075f, Edge - 0.04f), new(side, y, Edge - 0.006f), 0.005f));
        }
    }

    private static void BuildEnd(Model m, float x)
    {
        foreach (float z in (ReadOnlySpan<float>)[Edge - 0.028f, 0.028f - Edge])
        {
            m.Box(Upright, new(0.056f, Height, 0.056f), new(x, Height / 2, z));
            m.Box(Palette.Slate, new(0.1f, 0.012f, 0.1f), new(x, 0.006f, z));
        }
        // Alternate tilts make a zigzag. A 0.92 bar at 28 degrees rises about 0.43, close to the
        // 0.46 step, so the ends nearly meet.
        m.Repeat(4, new(0, 0.46f, 0), i =>
            m.Box(Palette.Steel, new(0.02f, 0.025f, 0.92f), new(x, 0.4f, 0), turn: new(i % 2 == 0 ? 28 : -28, 0, 0)));
        m.Box(Upright, new(0.04f, 0.04f, 0.78f), new(x, Height - 0.03f, 0));
        m.Detail(() => m.Repeat(13, new(0, 0.15f, 0), _ =>
            m.Decal(Palette.Charcoal, new(0.014f, 0.04f), new(x, 0.2f, Edge + 0.002f))));
    }
}
