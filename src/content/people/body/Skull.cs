namespace Marrowgate.Content;

/// <summary>The shape of the head, on which faces, hair and hats are laid. Angles are in degrees.</summary>
internal static class Skull
{
    public static readonly Vector3 Centre = new(0, 1.525f, 0.012f);
    public static readonly Vector3 Radii = new(0.158f, 0.168f, 0.15f);

    /// <summary>A point on the scalp, or puffed out from it. Yaw 0 is the nose, latitude 90 the crown.</summary>
    public static Vector3 Point(float yaw, float latitude, float puff = 0)
    {
        float height = float.SinPi(latitude / 180);
        var (sin, cos) = float.SinCosPi(yaw / 180);
        var unit = new Vector3(sin * Girth(height) * Jaw(height), height, cos * Girth(height));
        return Centre + unit * (Radii + new Vector3(puff));
    }

    /// <summary>The point of the face that is seen from in front at an offset from the centre of the head.</summary>
    public static Vector3 Front(float x, float y, float lift = 0)
    {
        float height = y / Radii.Y, across = x / (Radii.X * Girth(height) * Jaw(height));
        return Centre + new Vector3(x, y, Radii.Z * Girth(height) * MathF.Sqrt(1 - across * across) + lift);
    }

    /// <summary>Paints an ellipse on the face. Marks of a higher layer lie over those of a lower.</summary>
    public static void Spot(Model m, Paint paint, Vector2 at, Vector2 radii, int layer, int sides = 8) =>
        m.Sheet(paint, sides, 1, (side, rim) =>
        {
            var (sin, cos) = float.SinCosPi(2f * (side % sides) / sides);
            return Mark(at + new Vector2(sin, cos) * radii * rim, layer);
        });

    /// <summary>Paints a band along a line that is given from -1 to 1 as a position and an upright thickness.</summary>
    public static void Stroke(Model m, Paint paint, int layer, Func<float, (float X, float Y, float Thickness)> line)
    {
        int steps = m.IsCoarse ? 2 : 6;
        m.Sheet(paint, steps, 1, (step, edge) =>
        {
            var (x, y, thickness) = line(-float.CosPi((float)step / steps));
            return Mark(new(x, y + (edge - 0.5f) * thickness), layer);
        });
    }

    private static (Vector3, Vector3) Mark(Vector2 at, int layer)
    {
        var point = Front(at.X, at.Y, 0.0012f * layer);
        return (point, (point - Centre) * new Vector3(1, 0.7f, 1));
    }

    // A little squarer than a ball, with full cheeks.
    private static float Girth(float height) => MathF.Pow(Math.Max(0, 1 - height * height), 0.4f);

    private static float Jaw(float height) => 1 + 0.1f * Math.Min(height, 0);
}
