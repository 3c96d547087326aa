namespace Marrowgate.Content;

/// <summary>The trunk, and the means to lay clothes over it. Angles are degrees from the front.</summary>
internal static class Torso
{
    public const float Hem = 0.86f, BeltTop = 0.9f, Collar = 1.335f;

    // Below the hips the outline is that of a skirt; a figure in trousers starts at the seat.
    private static readonly (float Y, float HalfWidth, float HalfDepth, float Belly)[] Outline =
    [
        (0.5f, 0.218f, 0.152f, 0), (0.74f, 0.182f, 0.13f, 0), (Hem, 0.168f, 0.118f, 0.5f),
        (BeltTop, 0.162f, 0.115f, 0.8f), (0.99f, 0.152f, 0.11f, 1), (1.17f, 0.168f, 0.122f, 0.3f),
        (1.285f, 0.168f, 0.094f, 0), (Collar, 0.062f, 0.058f, 0),
    ];

    public static void Build(Model m, Appearance look)
    {
        Ring Girdle(Paint paint, float y, float lift = 0) =>
            new(paint, round => Point(look, 360 * round + 15, y, lift), JointAt);

        Ring[] below = look.Legwear == Legwear.Skirt
            ? [Girdle(look.Bottom.Darker(0.4f), 0.56f, -0.1f).AsDetail(), Girdle(look.Bottom, 0.5f),
                Girdle(look.Bottom, 0.74f)]
            : [Ring.Oval(look.Bottom, new(0, 0.7f, 0), 0, 0, Bone.Hips),
                Girdle(look.Bottom, 0.74f, -0.055f).AsDetail()];
        m.Loft([.. below, Girdle(look.Top, Hem), Girdle(look.Top, BeltTop).AsDetail(), Girdle(look.Top, 0.99f),
            Girdle(look.Top, 1.17f).AsDetail(), Girdle(look.Top, 1.285f), Girdle(look.Top, Collar)], 12);
        m.Loft([Ring.Oval(look.Skin.Darker(0.08f), new(0, 1.32f, 0), 0.062f, 0.058f, Bone.Chest),
            Ring.Oval(look.Skin, new(0, 1.41f, 0), 0.05f, 0.05f, Bone.Head)], 8);
    }

    public static Vector3 Point(Appearance look, float angle, float y, float lift = 0)
    {
        int upper = Math.Max(1, Array.FindIndex(Outline, level => level.Y >= Math.Min(y, Collar)));
        var (from, to) = (Outline[upper - 1], Outline[upper]);
        float t = (y - from.Y) / (to.Y - from.Y), onShoulder = Maths.Clamp01((y - 1.285f) / (Collar - 1.285f));
        float girth = Maths.Lerp(look.Girth, 1, onShoulder);
        float belly = Maths.Lerp(from.Belly, to.Belly, t) * (look.Girth - 1) * 0.1f;

        // Layers close in on the neck, where their edges would otherwise stand up.
        lift *= 1 - 0.35f * onShoulder;
        var (sin, cos) = float.SinCosPi(angle / 180);
        return new(
            sin * (Maths.Lerp(from.HalfWidth, to.HalfWidth, t) * girth + belly + lift),
            y + (y > 1.28f ? lift / 2 : 0),
            cos * (Maths.Lerp(from.HalfDepth, to.HalfDepth, t) * girth + belly + lift) + belly);
    }

    /// <summary>Lays cloth between two angles, which are given at rising heights. A higher layer lies on top.</summary>
    public static void Panel(
        Model m, Appearance look, Paint paint, int layer, params (float Y, float From, float To)[] edges)
    {
        // Fewer, flatter faces need more room between the layers.
        float lift = layer * (m.IsCoarse ? 0.008f : 0.004f);

        Ring Row(float y)
        {
            int upper = Math.Max(1, Array.FindIndex(edges, edge => edge.Y >= y));
            var (below, above) = (edges[upper - 1], edges[upper]);
            float t = (y - below.Y) / (above.Y - below.Y);
            float from = Maths.Lerp(below.From, above.From, t), to = Maths.Lerp(below.To, above.To, t);
            return new(paint, round => Point(look, Maths.Lerp(from, to, round), y, lift), JointAt);
        }

        var levels = Outline.Select(level => level.Y)
            .Where(y => y > edges[0].Y && y < edges[^1].Y && !(m.IsCoarse && y == BeltTop));
        float widest = edges.Max(edge => Math.Abs(edge.To - edge.From));
        m.Loft(levels.Union(edges.Select(edge => edge.Y)).Order().Select(Row), (int)MathF.Ceiling(widest / 28), true);
    }

    /// <summary>A pair of panels: the one given, on the right, and its like on the left.</summary>
    public static void Panels(
        Model m, Appearance look, Paint paint, int layer, params (float Y, float From, float To)[] edges)
    {
        Panel(m, look, paint, layer, edges);
        Panel(m, look, paint, layer, [.. edges.Select(edge => (edge.Y, -edge.To, -edge.From))]);
    }

    // Whatever hangs below the seat swings with the nearer leg, so that knees do not come through it. So does the lap,
    // which would otherwise fold under the thighs in a crouch.
    private static int JointAt(Vector3 point)
    {
        if (point.Y > Skeleton.Waist) return Bone.Chest;
        return point.Y > (point.Z > 0 ? 0.8f : 0.7f) ? Bone.Hips : Bone.Thigh(point.X < 0 ? -1 : 1);
    }
}
