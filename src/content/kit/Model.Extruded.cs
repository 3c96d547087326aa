/*
 * Turns a flat outline into a solid: a wall for each side, then a front and a back cap cut into
 * triangles. The outline is first made anticlockwise, because both the outward normals and the ear
 * clipping depend on that direction.
 */
namespace Marrowgate.Content;

public sealed partial class Model
{
    /// <summary>Gives an outline in X and Y a thickness along Z. It may be concave, but must not cross itself.</summary>
    public void Extrude(Paint paint, Vector2[] outline, float depth, Vector3 at = default, Vector3 turn = default)
    {
        using var _ = Place(at, turn);
        // Sums to twice the signed area, positive when anticlockwise: the square (0,0), (1,0),
        // (1,1), (0,1) gives 0 + 1 + 1 + 0 = 2.
        float area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum();
        Vector2[] ring = area > 0 ? outline : [.. Enumerable.Reverse(outline)];
        float half = depth / 2;

        // Adding the length lets the index -1 reach the last side.
        Vector2 Side(int i) => Outward(ring[(i + ring.Length) % ring.Length], ring[(i + 1) % ring.Length]);
        int Rim(int i, Vector2 normal, float z) => AddVertex(paint, new(ring[i % ring.Length], z), new(normal, 0));
        for (int i = 0; i < ring.Length; i++)
        {
            // Each end of a wall takes its normal from this side and the neighbour it meets there.
            var (start, end) = (Soften(Side(i), Side(i - 1)), Soften(Side(i), Side(i + 1)));
            Fan(paint, Rim(i, start, -half), Rim(i + 1, end, -half), Rim(i + 1, end, half), Rim(i, start, half));
        }
        // Passes a copy, as ClipEars removes points from its list.
        foreach (var (a, b, c) in ClipEars([.. ring]))
        {
            Face(paint, Vector3.UnitZ, new(a, half), new(b, half), new(c, half));
            Face(paint, -Vector3.UnitZ, new(a, -half), new(b, -half), new(c, -half));
        }
    }

    /// <summary>Cuts an anticlockwise outline into triangles.</summary>
    private static IEnumerable<(Vector2, Vector2, Vector2)> ClipEars(List<Vector2> ring)
    {
        for (int i = 0; ring.Count > 2 && i < ring.Count; i++)
        {
            var (a, b, c) = (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);
            // A point on an edge counts as covered, but one equal to a corner does not.
            bool Covers(Vector2 p) => p != a && p != b && p != c
                && Vector2.Cross(b - a, p - a) >= 0 && Vector2.Cross(c - b, p - b) >= 0 && Vector2.Cross(a - c, p - c) >= 0;
            // Skips a corner that bends inwards, or whose triangle holds another point.
            if (Vector2.Cross(b - a, c - b) < 0 || ring.Exists(Covers)) continue;

            yield return (a, b, c);
            ring.RemoveAt(i);
            // Starts over from the first corner, since a cut can turn a neighbour into an ear. If
            // a whole pass finds none, the loop ends.
            i = -1;
        }
    }
}
