namespace Marrowgate.Content;

/// <summary>The parts that give the motel's furniture its family likeness.</summary>
internal static class Joinery
{
    public static readonly Paint Teak = Paint.Hex(0xA5683A, gloss: 0.15f);

    /// <summary>Lays an upright piece on its back, so that its top faces +Z.</summary>
    public static readonly Vector3 Forward = new(90, 0, 0);

    /// <summary>Lays an upright piece along X.</summary>
    public static readonly Vector3 Sideways = new(0, 0, 90);

    /// <summary>Four tapered, brass-tipped legs that lean outward from tops <paramref name="span"/> apart.</summary>
    public static void SplayedLegs(Model m, Vector2 span, float height, float radius = 0.024f)
    {
        float sock = Math.Min(0.05f, height / 3);
        for (int leg = 0; leg < 4; leg++)
        {
            var side = new Vector3(leg % 2 * 2 - 1, 0, leg / 2 * 2 - 1);
            var foot = side * new Vector3(span.X / 2 + height * 0.1f, 0, span.Y / 2 + height * 0.1f);
            m.Group(foot with { Y = 0.003f }, () =>
            {
                m.Lathe(Palette.Brass, [new(radius * 0.55f, 0), new(radius * 0.65f, sock)], sides: 6);
                m.Lathe(Palette.Walnut, [new(radius * 0.65f, sock), new(radius, height * 1.02f + 0.005f)], sides: 6);
            }, turn: new(-6 * side.Z, 0, 6 * side.X));
        }
    }

    /// <summary>A drawer front with a brass pull, standing proud of the face at <paramref name="at"/>.</summary>
    public static void Drawer(Model m, Paint paint, Vector2 size, Vector3 at)
    {
        m.Box(paint, new(size, 0.03f), at, bevel: 0.008f);
        m.Detail(() => m.Box(Palette.Brass, new(0.11f, 0.016f, 0.024f), at + new Vector3(0, 0, 0.025f)));
    }

    public static void Knob(Model m, Paint paint, float radius, Vector3 at) =>
        m.Lathe(paint, [new(radius, 0), new(radius * 0.85f, radius), new(0, radius)], at, Forward, sides: 8);

    /// <summary>A plump, square-cornered pillow that lies flat.</summary>
    public static void Pillow(Model m, Paint paint, Vector3 size, Vector3 at, Vector3 turn = default)
    {
        float[] across = [-1, -0.7f, 0, 0.7f, 1];
        foreach (int side in (int[])[-1, 1])
        {
            m.Group(at, () => m.Sheet(paint, 4, 4, (column, row) =>
            {
                float x = across[column], z = across[row];
                float loft = MathF.Pow((1 - x * x) * (1 - z * z), 0.35f);
                return (new Vector3(x * (0.94f + 0.06f * z * z), side * loft, z * (0.94f + 0.06f * x * x)) * size / 2,
                    new Vector3(x * x * x, side * 0.9f, z * z * z));
            }), turn);
        }
    }

    /// <summary>A lit fabric shade, open at both ends, whose lower rim is at <paramref name="at"/>.</summary>
    public static void Shade(Model m, Paint fabric, float bottom, float top, float height, Vector3 at)
    {
        m.Lathe(fabric with { Glow = 0.7f }, [new(bottom, 0), new(top, height)], at, sides: 14);
        m.Lathe(Palette.Bulb, [new(top - 0.002f, height), new(bottom - 0.002f, 0)], at, sides: 14);
        m.Detail(() => m.Lathe(Palette.Brass, [new(bottom + 0.003f, 0), new(bottom + 0.001f, 0.012f)], at, sides: 14));
    }

    /// <summary>
    /// A folded, pointed leaf that grows upward and bends toward +Z by <paramref name="droop"/> degrees.
    /// </summary>
    public static void Leaf(
        Model m, Paint paint, float length, float width, float droop, Vector3 at = default, Vector3 turn = default)
    {
        float[] girths = m.IsCoarse ? [0.3f, 1, 0] : [0.3f, 1, 0.8f, 0];
        int steps = girths.Length - 1;
        foreach (int side in (int[])[-1, 1])
        {
            m.Group(at, () => m.Sheet(side < 0 ? paint : paint.Darker(0.1f), 2, steps, (column, row) =>
            {
                float bend = float.DegreesToRadians(droop), radius = length / bend, x = column - 1;
                var (sin, cos) = MathF.SinCos(bend * row / steps);
                var (spine, face) = (new Vector3(0, sin, 1 - cos) * radius, new Vector3(0, sin, -cos));
                var edge = (Vector3.UnitX * x + face * x * x * 0.4f) * girths[row] * width / 2;
                return (spine + edge, (face - Vector3.UnitX * x * 0.4f) * -side);
            }), turn);
        }
    }
}
