/*
 * Draws the repeating patterns once and gives them to paints for walls, paving and planting. The
 * grey patterns are shared: each helper that takes a paint returns a copy with one of them set, in
 * place of any it had. Static initialisers run from top to bottom, so the grey patterns must stay
 * above the paints built from them, which would otherwise get a null pattern.
 */
namespace Marrowgate.Content;

/// <summary>
/// The site's few patterns. Most are pale and take their colour from the paint, so that they are shared.
/// </summary>
internal static class Finishes
{
    private static readonly Material Grain = Painter.Pattern(256, 2.5f, p =>
    {
        p.Fill(Grey(0.985f));
        p.Speckle(Color.Black.WithAlpha(0.035f), 3600, 1);
        p.Speckle(Color.White.WithAlpha(0.5f), 1500, 1.2f);
    });

    private static readonly Material Slabs = Painter.Pattern(512, 4, p => Courses(p, 6, 6, 0, 0.8f, 0.07f));

    private static readonly Material Bond = Painter.Pattern(256, 1.6f, p => Courses(p, 4, 10, 0.5f, 0.72f, 0.16f));

    private static readonly Material Timber = Painter.Pattern(256, 0.9f, p =>
    {
        p.Fill(Grey(0.78f));
        for (int i = 0; i < 8; i++)
        {
            // The quarter turn about the top right corner lays boards drawn downward across the
            // picture; eight of 32 fill its 256.
            p.Group(256, 0, () => p.Board(Grey(0.98f), i * 32, p.Between(0, 250), 32, 262), degrees: 90);
        }
    });

    private static readonly Material Leaves = Painter.Pattern(256, 3.2f, p =>
    {
        p.Fill(Grey(0.8f));
        foreach (float level in (float[])[0.72f, 0.88f, 1]) p.Speckle(Grey(level), 220, 11);
    });

    public static Paint Stucco { get; } = Grained(Palette.Cream);

    /// <summary>For walls that spend the day under a balcony, where cream would turn grey.</summary>
    public static Paint ShadedStucco { get; } = Grained(Paint.Hex(0xFFEBC4, glow: 0.2f));

    public static Paint Soffit { get; } = Paint.Hex(0xB4EBDD, glow: 0.32f);

    public static Paint Asphalt { get; } = Grained(Paint.Hex(0x7C797C));

    public static Paint Paving { get; } = Flagged(Paint.Hex(0xEBD0AA));

    public static Paint Brick { get; } = Bonded(Paint.Hex(0xCF7B58));

    public static Paint Grass { get; } = Painter.Pattern(256, 7, p =>
    {
        p.Fill(Color.Hex(0x86B855));
        p.Speckle(Color.Hex(0x6CA548).WithAlpha(0.16f), 50, 34);
        p.Speckle(Color.Hex(0xA9CC66).WithAlpha(0.16f), 50, 26);
        p.Speckle(Color.Hex(0x5B9440).WithAlpha(0.4f), 2200, 1.1f);
        p.Speckle(Color.Hex(0xFFF6D0), 40, 1);
    });

    public static Paint Foliage { get; } = Painter.Pattern(256, 1.6f, p =>
    {
        p.Fill(Color.Hex(0x437F3F));
        foreach (uint green in (uint[])[0x356C39, 0x529445, 0x63A44D, 0x7AB659]) p.Speckle(Color.Hex(green), 420, 6);
    });

    public static Paint Grained(Paint paint) => paint with { Pattern = Grain };

    public static Paint Flagged(Paint paint) => paint with { Pattern = Slabs };

    public static Paint Bonded(Paint paint) => paint with { Pattern = Bond };

    public static Paint Leafy(Paint paint) => paint.Lighter(0.06f) with { Pattern = Leaves };

    /// <summary>Narrow boards, which run along X or level.</summary>
    public static Paint Boarded(Paint paint) => paint with { Pattern = Timber };

    private static Color Grey(float level) => new(level, level, level);

    /// <summary>
    /// Fills with the joint's grey, then lays pieces 2 pixels smaller than their cells, in greys
    /// from 1 down towards 1 - variety. Odd rows shift by stagger cells, so a staggered pattern
    /// needs an even number of rows to repeat cleanly upward.
    /// </summary>
    private static void Courses(Painter p, int columns, int rows, float stagger, float joint, float variety)
    {
        p.Fill(Grey(joint));
        float width = (float)p.Width / columns, height = (float)p.Height / rows;
        for (int i = 0; i < columns * rows; i++)
        {
            var shade = Grey(1 - p.Scatter.NextSingle() * variety);
            float x = (i % columns + i / columns % 2 * stagger) * width + 1, y = i / columns * height + 1;
            p.Rect(shade, x, y, width - 2, height - 2, 2);
            // Repeats the piece one picture to the left, so that a staggered row wraps. In Bond a
            // cell is 64 wide, and an odd row's last brick runs from 225 to 287; this copy covers
            // -31 to 31.
            p.Rect(shade, x - p.Width, y, width - 2, height - 2, 2);
        }
        p.Speckle(Color.Black.WithAlpha(0.04f), p.Width * 10, 1.2f);
    }
}
