/*
 * Blends the slopes of a cell's four corners into a repeatable value; the slopes are hashed from
 * the corner positions, so nothing is stored.
 */
namespace Marrowgate.Engine;

public static class Noise
{
    /// <summary>Smooth gradient noise between 0 and 1, with features about one unit across.</summary>
    public static float Perlin(float x, float y)
    {
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        float across = Fade(x - left);
        float lower = float.Lerp(Slope(left, bottom), Slope(left + 1, bottom), across);
        float upper = float.Lerp(Slope(left, bottom + 1), Slope(left + 1, bottom + 1), across);
        // Slopes of unit length blend to at most the root of 0.5 either way, so this factor brings
        // them within 0.5 of the middle.
        return 0.5f + float.Lerp(lower, upper, Fade(y - bottom)) * MathF.Sqrt(0.5f);

        float Slope(int cornerX, int cornerY)
        {
            uint hash = (uint)(cornerX * 374761393 + cornerY * 668265263);
            hash = (hash ^ hash >> 13) * 1274126177;
            var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
            return cos * (x - cornerX) + sin * (y - cornerY);
        }
    }

    /// <summary>
    /// Level at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
