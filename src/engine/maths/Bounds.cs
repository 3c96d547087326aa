/*
 * Measures, tests and combines boxes as plain values: each operation leaves its box alone and
 * returns a new result, and nothing checks that Min lies below Max.
 */
namespace Marrowgate.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including(Vector3)"/>.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>
    /// Clamping moves a point that lies outside, so equality means inside, faces included.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The smallest axis-aligned box that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each row used here is where one box axis lands; summing their absolute values, scaled by
        // Size, spans the corners without visiting all eight. A quarter turn about Y makes 2 by 1
        // by 4 into 4 by 1 by 2.
        var size = Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * Size.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * Size.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * Size.Z;
        return Around(Vector3.Transform(Centre, matrix), size);
    }
}
