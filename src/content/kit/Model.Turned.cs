namespace Marrowgate.Content;

public sealed partial class Model
{
    /// <summary>Bends in a profile gentler than this are shaded round; sharper ones keep their edge.</summary>
    private const float SmoothBendCosine = 0.7f;

    /// <summary>
    /// Spins a profile of (radius, height) points about the upright axis through <paramref name="at"/>. The outside is
    /// to the right of the line, so go from the bottom up. With <paramref name="label"/>, the texture wraps once round,
    /// its middle facing +Z.
    /// </summary>
    public void Lathe(
        Paint paint, ReadOnlySpan<Vector2> profile, Vector3 at = default, Vector3 turn = default, int sides = 12,
        bool label = false)
    {
        using var _ = Place(at, turn);
        sides = SidesFor(sides);
        float bottom = profile[0].Y, top = profile[^1].Y;

        int Corner(Vector2 point, Vector2 normal, int side)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
            Vector2? uv = label ? new Vector2((float)side / sides, (top - point.Y) / (top - bottom)) : null;
            return AddVertex(
                paint, new(sin * point.X, point.Y, -cos * point.X), new(sin * normal.X, normal.Y, -cos * normal.X), uv);
        }

        for (int i = 0; i + 1 < profile.Length; i++)
        {
            var own = Outward(profile[i], profile[i + 1]);
            var below = i > 0 ? Soften(own, Outward(profile[i - 1], profile[i])) : own;
            var above = i + 2 < profile.Length ? Soften(own, Outward(profile[i + 1], profile[i + 2])) : own;
            for (int side = 0; side < sides; side++)
            {
                Fan(paint, Corner(profile[i], below, side), Corner(profile[i], below, side + 1),
                    Corner(profile[i + 1], above, side + 1), Corner(profile[i + 1], above, side));
            }
        }
    }

    /// <summary>An upright cylinder; with <paramref name="topRadius"/>, a tapered one or a cone.</summary>
    public void Cylinder(
        Paint paint, float radius, float height, Vector3 at = default, Vector3 turn = default, float? topRadius = null,
        int sides = 12)
    {
        float half = height / 2;
        Lathe(paint, [new(0, -half), new(radius, -half), new(topRadius ?? radius, half), new(0, half)], at, turn, sides);
    }

    public void Sphere(
        Paint paint, float radius, Vector3 at = default, Vector3? stretch = null, Vector3 turn = default, int sides = 10)
    {
        using var _ = Place(at, turn, radius * (stretch ?? Vector3.One));
        sides = SidesFor(sides);
        int rings = Math.Max(3, sides * 2 / 3);
        Sheet(paint, sides, rings, (side, ring) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
            float girth = ring % rings == 0 ? 0 : MathF.Sin(MathF.PI * ring / rings);
            var point = new Vector3(sin * girth, MathF.Cos(MathF.PI * ring / rings), cos * girth);
            return (point, point);
        });
    }

    /// <summary>A ring that lies flat.</summary>
    public void Torus(
        Paint paint, float radius, float thickness, Vector3 at = default, Vector3 turn = default, int sides = 12)
    {
        using var _ = Place(at, turn);
        sides = SidesFor(sides);
        int girth = SidesFor(6);
        Sheet(paint, sides, girth, (side, step) =>
        {
            var spoke = Rotations.Yaw(360f * (side % sides) / sides).Rotate(Vector3.UnitZ);
            var (sin, cos) = MathF.SinCos(MathF.Tau * (step % girth) / girth);
            var normal = spoke * cos + Vector3.UnitY * sin;
            return (spoke * radius + normal * thickness / 2, normal);
        });
    }

    /// <summary>A round bar along a path, open at its ends: rails, handles, stems, cables.</summary>
    public void Tube(Paint paint, float radius, Vector3[] path, int sides = 6)
    {
        sides = SidesFor(sides);
        var frames = new (Vector3 Along, Vector3 Across)[path.Length];
        var across = Rotations.LookAlong(path[1] - path[0]).Rotate(Vector3.UnitX);
        for (int i = 0; i < path.Length; i++)
        {
            var along = ((path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized()
                + (path[i] - path[Math.Max(i - 1, 0)]).Normalized()).Normalized();
            across = (across - along * Vector3.Dot(across, along)).Normalized();
            frames[i] = (along, across);
        }
        Sheet(paint, sides, path.Length - 1, (side, i) =>
        {
            var normal = Rotations.About(frames[i].Along, 360f * (side % sides) / sides).Rotate(frames[i].Across);
            return (path[i] + normal * radius, normal);
        });
    }

    /// <summary>Four tapered legs that stand on y = 0, <paramref name="span"/> apart along X and Z.</summary>
    public void Legs(Paint paint, Vector2 span, float height, float radius)
    {
        for (int leg = 0; leg < 4; leg++)
        {
            var at = new Vector3(span.X * (leg % 2 - 0.5f), height / 2, span.Y * (leg / 2 - 0.5f));
            Cylinder(paint, radius * 0.7f, height, at, topRadius: radius, sides: 6);
        }
    }

    /// <summary>Any smooth surface: a grid of quads whose corners, 0 to the count inclusive, come from a function.</summary>
    public void Sheet(Paint paint, int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> surface)
    {
        int Corner(int column, int row)
        {
            var (position, normal) = surface(column, row);
            return AddVertex(paint, position, normal);
        }

        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                Fan(paint, Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1));
            }
        }
    }

    private static Vector2 Outward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    private static Vector2 Soften(Vector2 normal, Vector2 neighbour) =>
        Vector2.Dot(normal, neighbour) > SmoothBendCosine ? Vector2.Normalize(normal + neighbour) : normal;

    private int SidesFor(int sides) => IsCoarse ? Math.Min(sides, Math.Max(sides / 2, sides > 6 ? 5 : 4)) : sides;
}
