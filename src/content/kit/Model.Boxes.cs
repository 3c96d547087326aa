namespace Marrowgate.Content;

public sealed partial class Model
{
    /// <summary>A box: 12 triangles, or 44 with a bevel, whose edges catch the light as if rounded.</summary>
    public void Box(Paint paint, Vector3 size, Vector3 at = default, float bevel = 0, Vector3 turn = default)
    {
        using var _ = Place(at, turn);
        var half = size / 2;
        bevel = IsCoarse ? 0 : Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));

        // Each corner of the box is three vertices, one on each face that meets there.
        int Corner(int corner, int axis)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var normal = Vector3.Zero;
            normal[axis] = sign[axis];
            return AddVertex(paint, sign * (half - new Vector3(bevel)) + normal * bevel, normal);
        }

        for (int axis = 0; axis < 3; axis++)
        {
            int next = (axis + 1) % 3, last = (axis + 2) % 3, along = 1 << axis, u = 1 << next, v = 1 << last;
            foreach (int side in (ReadOnlySpan<int>)[0, along])
            {
                Fan(paint, Corner(side, axis), Corner(side | u, axis), Corner(side | u | v, axis), Corner(side | v, axis));
            }
            if (bevel == 0) continue;
            foreach (int edge in (ReadOnlySpan<int>)[0, u, v, u | v])
            {
                Fan(paint, Corner(edge, next), Corner(edge | along, next), Corner(edge | along, last), Corner(edge, last));
            }
        }
        if (bevel == 0) return;
        for (int corner = 0; corner < 8; corner++) Fan(paint, Corner(corner, 0), Corner(corner, 1), Corner(corner, 2));
    }

    /// <summary>A box between two opposite corners.</summary>
    public void Block(Paint paint, Vector3 from, Vector3 to, float bevel = 0) =>
        Box(paint, Vector3.Abs(to - from), (from + to) / 2, bevel);

    /// <summary>Four bars round an opening that faces +Z. <paramref name="size"/> is the outside.</summary>
    public void Frame(Paint paint, Vector3 size, float bar, Vector3 at = default, Vector3 turn = default)
    {
        using var _ = Place(at, turn);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Box(paint, size with { X = bar }, new(side * (size.X - bar) / 2, 0, 0));
            Box(paint, new(size.X - 2 * bar, bar, size.Z), new(0, side * (size.Y - bar) / 2, 0));
        }
    }

    /// <summary>A one-sided rectangle that faces +Z and shows a whole texture, or the given part of it.</summary>
    public void Decal(
        Paint paint, Vector2 size, Vector3 at = default, Vector3 turn = default, (Vector2 From, Vector2 To)? part = null)
    {
        using var _ = Place(at, turn);
        var (from, to) = part ?? (Vector2.Zero, Vector2.One);

        // Seen from in front, +X is on the left.
        int Corner(float u, float v) => AddVertex(
            paint, new((0.5f - u) * size.X, (0.5f - v) * size.Y, 0), Vector3.UnitZ, from + (to - from) * new Vector2(u, v));
        Fan(paint, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }
}
