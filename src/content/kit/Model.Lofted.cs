/*
 * Joins each ring to the next with a band of four-cornered faces, working out normals from
 * neighbouring points. Fewer than two rings give nothing.
 */
namespace Marrowgate.Content;

public sealed partial class Model
{
    /// <summary>
    /// A smooth skin over rings given from the bottom up: limbs, clothes, hair. An <paramref name="open"/> one does
    /// not meet itself, and is seen from outside only.
    /// </summary>
    public void Loft(IEnumerable<Ring> sections, int sides, bool open = false)
    {
        // Coarse models leave out the detail rings, so neighbours are counted after this step.
        Ring[] rings = [.. sections.Where(ring => !(IsCoarse && ring.IsDetail))];
        sides = SidesFor(sides);

        // With 8 sides, a closed skin wraps side -1 to 7 and side 8 to 0; an open one stops at its
        // ends.
        Vector3 Point(int ring, int side) => rings[Math.Clamp(ring, 0, rings.Length - 1)]
            .Outline((float)(open ? Math.Clamp(side, 0, sides) : (side + sides) % sides) / sides);

        int Corner(Paint paint, int ring, int side)
        {
            var point = Point(ring, side);
            var round = (Point(ring, side + 1) - Point(ring, side - 1)).Normalized();
            var up = (Point(ring + 1, side) - point).Normalized() + (point - Point(ring - 1, side)).Normalized();
            // A ring shrunk to a point has no direction round it, so its normal is straight down
            // on the first ring and up on others.
            bool isTip = Vector3.Distance(Point(ring, side + 1), Point(ring, side - 1)) < 1e-4f;
            var normal = !isTip ? Vector3.Cross(round, up) : ring == 0 ? -Vector3.UnitY : Vector3.UnitY;
            int index = 0;
            Joint(rings[ring].JointAt?.Invoke(point) ?? joint, () => index = AddVertex(paint, point, normal));
            return index;
        }

        for (int ring = 0; ring + 1 < rings.Length; ring++)
        {
            // The lower ring paints the band, so the last ring's paint is not used.
            var paint = rings[ring].Paint;
            for (int side = 0; side < sides; side++)
            {
                Fan(paint, Corner(paint, ring, side), Corner(paint, ring, side + 1),
                    Corner(paint, ring + 1, side + 1), Corner(paint, ring + 1, side));
            }
        }
    }
}
