/*
 * Tests, moves and combines rectangles as plain values, with points on an edge counted as inside.
 */
namespace Marrowgate.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// Finite: it reaches 50000 units each way from the origin.
    /// </summary>
    public static readonly Rect Everywhere = Around(Vector2.Zero, new Vector2(1e5f));

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>A point given in fractions: (0, 0) is <see cref="Min"/> and (1, 1) is <see cref="Max"/>.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Within(other).Size is { X: >= 0, Y: >= 0 };

    /// <summary>
    /// Where the two lie apart, Min passes Max: 0 to 2 within 3 to 5 gives 3 to 2, a size of -1,
    /// which Overlaps rejects.
    /// </summary>
    public Rect Within(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(Vector2 margin) => new(Min - margin, Max + margin);

    public Rect Shifted(Vector2 offset) => new(Min + offset, Max + offset);
}
