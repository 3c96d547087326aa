namespace Marrowgate.Game;

/// <summary>The shortest move that takes a rectangle of the window wholly into it, and off every cover.</summary>
internal static class LeastMove
{
    /// <summary>When nowhere is free, the move that at least brings the rectangle into the window.</summary>
    public static Vector2 IntoTheOpen(Rect area, Vector2 window, ReadOnlySpan<Rect> covers)
    {
        // The best place, if one is free, lies flush with the window's edge or with some cover's, on either axis.
        Span<float> across = stackalloc float[2 * covers.Length + 1];
        Span<float> down = stackalloc float[2 * covers.Length + 1];
        int acrossCount = Offsets(area.Min.X, area.Max.X, window.X, covers, true, across);
        int downCount = Offsets(area.Min.Y, area.Max.Y, window.Y, covers, false, down);

        // The move that only fits it in the window is the shortest there is, so where that is free the search is over.
        var (best, bestLength) = (new Vector2(across[0], down[0]), float.PositiveInfinity);
        if (IsClear(area.Shifted(best), covers)) return best;
        foreach (float x in across[..acrossCount])
        {
            foreach (float y in down[..downCount])
            {
                var move = new Vector2(x, y);
                if (move.LengthSquared() < bestLength && IsClear(area.Shifted(move), covers))
                {
                    (best, bestLength) = (move, move.LengthSquared());
                }
            }
        }
        return best;
    }

    /// <summary>The offsets along one axis that keep the span in the window, the one that only fits it there first.</summary>
    private static int Offsets(
        float min, float max, float window, ReadOnlySpan<Rect> covers, bool isAcross, Span<float> found)
    {
        // Wider than the window, it is centred.
        if (max - min >= window)
        {
            found[0] = window / 2 - (min + max) / 2;
            return 1;
        }
        found[0] = Math.Max(0, -min) + Math.Min(0, window - max);
        int count = 1;
        foreach (var cover in covers)
        {
            var (coverMin, coverMax) = isAcross ? (cover.Min.X, cover.Max.X) : (cover.Min.Y, cover.Max.Y);
            foreach (float offset in (ReadOnlySpan<float>)[coverMin - max, coverMax - min])
            {
                if (min + offset >= 0 && max + offset <= window) found[count++] = offset;
            }
        }
        return count;
    }

    public static bool IsClear(Rect area, ReadOnlySpan<Rect> covers)
    {
        foreach (var cover in covers)
        {
            if (area.Min.X < cover.Max.X && area.Max.X > cover.Min.X && area.Min.Y < cover.Max.Y
                && area.Max.Y > cover.Min.Y)
            {
                return false;
            }
        }
        return true;
    }
}
