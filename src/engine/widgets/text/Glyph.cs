/*
 * Turns a letter's outline into a small picture of signed distances and stores it in the atlas.
 * Approach finds how far each texel is from the nearest piece, Cross marks where rows pass through
 * the outline, and Trace joins the two, taking the sign from the crossings. The result pairs the
 * area in ems with the place on the sheet.
 */
namespace Marrowgate.Engine;

/// <summary>
/// A letter in the <see cref="GlyphAtlas"/>: the area it covers in ems, and where it lies on the sheet.
/// </summary>
internal readonly record struct Glyph(Rect Area, Rect Uv)
{
    private const float TexelsPerEm = 56;
    private const int Spread = GlyphAtlas.Spread;

    /// <summary>
    /// Null for an outline without pieces, and also when the atlas has no room left.
    /// </summary>
    public static Glyph? Trace(List<(Vector2 From, Vector2 To)> outline)
    {
        if (outline.Count == 0) return null;
        var (min, max) = (outline[0].From, outline[0].From);
        // The starting points are enough, since in a closed outline each end is the start of
        // another piece.
        foreach (var (from, _) in outline) (min, max) = (Vector2.Min(min, from), Vector2.Max(max, from));
        min -= new Vector2(Spread / TexelsPerEm);
        // The left margin is already in min; this adds the right one and a texel for rounding. A
        // letter 0.6 em wide takes 39 + 6 + 1 = 46 texels.
        int width = (int)((max.X - min.X) * TexelsPerEm) + Spread + 1;
        int height = (int)((max.Y - min.Y) * TexelsPerEm) + Spread + 1;

        var distances = new float[width * height];
        var crossings = new bool[width * height];
        // Also the cap on distance, which keeps the bytes below within 0 to 255.
        Array.Fill(distances, Spread);
        foreach (var (from, to) in outline)
        {
            var (start, end) = (ToTexels(from), ToTexels(to));
            Approach(distances, width, height, start, end);
            Cross(crossings, width, start, end);
        }

        var bytes = new byte[distances.Length];
        bool inside = false;
        for (int i = 0; i < bytes.Length; i++)
        {
            // Closed outlines cross a row an even number of times, so this is false again by the
            // row's end and can run on into the next.
            inside ^= crossings[i];
            // Three texels inside gives 191, three outside 64.
            bytes[i] = (byte)MathF.Round(127.5f + 127.5f * (inside ? distances[i] : -distances[i]) / Spread);
        }
        var area = new Rect(min, min + new Vector2(width, height) / TexelsPerEm);
        return GlyphAtlas.Add(bytes, width, height) is { } uv ? new Glyph(area, uv) : null;

        // Whole numbers are the middles of texels, and rows run downward.
        Vector2 ToTexels(Vector2 ems) =>
            new((ems.X - min.X) * TexelsPerEm - 0.5f, height - (ems.Y - min.Y) * TexelsPerEm - 0.5f);
    }

    /// <summary>Lowers the distances of the texels near one piece of the outline.</summary>
    private static void Approach(float[] distances, int width, int height, Vector2 start, Vector2 end)
    {
        var low = Vector2.Max(Vector2.Min(start, end) - new Vector2(Spread), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(start, end) + new Vector2(Spread), new Vector2(width - 1, height - 1));
        float runX = end.X - start.X, runY = end.Y - start.Y;
        // The floor keeps a piece of no length from dividing by zero; it then counts as a point.
        float lengthSquared = Math.Max(runX * runX + runY * runY, 1e-9f);
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                float dx = x - start.X, dy = y - start.Y;
                float along = Math.Clamp((dx * runX + dy * runY) / lengthSquared, 0, 1);
                (dx, dy) = (dx - runX * along, dy - runY * along);
                distances[y * width + x] = Math.Min(distances[y * width + x], MathF.Sqrt(dx * dx + dy * dy));
            }
        }
    }

    /// <summary>Marks, in each row that the piece passes, the first texel to its right.</summary>
    private static void Cross(bool[] crossings, int width, Vector2 start, Vector2 end)
    {
        // The lower end counts and the upper doesn't, so a corner lying on a row isn't counted
        // twice where an outline passes through it. Level pieces get no rows, which also avoids a
        // division by zero below.
        for (int y = (int)MathF.Ceiling(Math.Min(start.Y, end.Y)); y < Math.Max(start.Y, end.Y); y++)
        {
            float x = float.Lerp(start.X, end.X, (y - start.Y) / (end.Y - start.Y));
            // Flipped rather than set, because two crossings between the same neighbouring texels
            // must cancel out.
            crossings[y * width + (int)MathF.Ceiling(x)] ^= true;
        }
    }
}
