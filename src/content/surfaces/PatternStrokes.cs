namespace Marrowgate.Content;

/// <summary>Strokes that the repeating patterns share. All of them meet themselves at the edges.</summary>
internal static class PatternStrokes
{
    /// <summary>Fills with a colour, and a fine grain of its lighter and darker shades.</summary>
    public static void Mottle(this Painter p, Color color, float contrast, int count = 5000)
    {
        p.Fill(color);
        p.Grain(contrast, count);
    }

    public static void Grain(this Painter p, float contrast, int count = 5000)
    {
        p.Speckle(Color.White.WithAlpha(contrast), count, 1.4f);
        p.Speckle(Color.Black.WithAlpha(contrast / 2), count, 1.2f);
    }

    /// <summary>Draws a motif round a point, and again wherever it would come back in over an edge.</summary>
    public static void Motif(this Painter p, float x, float y, Action strokes, float degrees = 0, float scale = 1)
    {
        for (int i = 0; i < 9; i++)
        {
            p.Group(x + (i % 3 - 1) * p.Width, y + (i / 3 - 1) * p.Height, strokes, degrees, scale);
        }
    }

    /// <summary>Draws each cell of a grid from its own top left corner, given its column and row.</summary>
    public static void Cells(this Painter p, int across, Action<int, int> strokes)
    {
        float size = (float)p.Width / across;
        for (int i = 0; i < across * across; i++)
        {
            int column = i % across, row = i / across;
            p.Group(column * size, row * size, () => strokes(column, row));
        }
    }

    /// <summary>One upright board in a shade of its own, with its grain. It leaves a seam all round.</summary>
    public static void Board(this Painter p, Color wood, float x, float y, float width, float length)
    {
        var shade = p.Vary(wood, 0.09f);
        var streaks = new (string Line, float Strength)[(int)width / 5];
        for (int i = 0; i < streaks.Length; i++)
        {
            float across = p.Between(4, width - 4), sway = p.Between(-5, 5);
            float from = p.Between(0.01f, 0.4f) * length, to = p.Between(0.6f, 0.99f) * length;
            streaks[i] = ($"M{across} {from} Q{across + sway} {(from + to) / 2} {across} {to}", p.Between(0.1f, 0.3f));
        }
        p.Motif(x, y, () =>
        {
            p.Rect(shade, 0.8f, 0.8f, width - 1.6f, length - 1.6f);
            foreach (var (line, strength) in streaks) p.Path(wood.Darker(0.3f).WithAlpha(strength), line, 1.3f);
        });
    }

    /// <summary>A four-pointed star round the origin.</summary>
    public static void Twinkle(this Painter p, Color color, float radius) =>
        p.Group(0, 0, () => p.Path(color, "M0 -10 Q1 -1 10 0 Q1 1 0 10 Q-1 1 -10 0 Q-1 -1 0 -10Z"), scale: radius / 10);

    /// <summary>Repeats the strokes evenly round the origin.</summary>
    public static void Radiate(this Painter p, int count, Action<int> strokes)
    {
        foreach (int i in Enumerable.Range(0, count)) p.Group(0, 0, () => strokes(i), 360f * i / count);
    }

    public static float Between(this Painter p, float low, float high) => low + p.Scatter.NextSingle() * (high - low);

    public static Color Vary(this Painter p, Color color, float amount) =>
        color.Darker(p.Between(0, amount)).Lighter(p.Between(0, amount));
}
