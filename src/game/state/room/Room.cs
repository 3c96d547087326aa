using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Marrowgate.Game;

/// <summary>
/// The one search for a place where a thing is clear of all that stands around it: the nearest among a set of moves,
/// reached from a given point without passing through a wall. Each search gives up after a fixed time, so that a
/// place where there is no room never holds up a frame.
/// </summary>
public static class Room
{
    /// <summary>
    /// How far a body at rest presses into what it lies on or leans on: a heavy piece lying on one corner presses 4 cm
    /// into the ground, and one leant on a wall 5.5 cm into it. A body that reaches deeper is sunk in it.
    /// </summary>
    public const float RestingDepth = 0.06f;

    /// <summary>How far a place that the search finds may still reach into a solid: only as far as touching it.</summary>
    private const float Touching = 0.01f;

    /// <summary>The longest that one search may take.</summary>
    public const double BudgetMs = 1.5;

    /// <summary>All that a thing may not stand in.</summary>
    public static readonly LayerMask Solids =
        LayerMask.Of(Layers.Structure, Layers.IgnoreRays, Layers.Furniture, Layers.Box);

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Structure);
    private static readonly long Budget = (long)(BudgetMs * Stopwatch.Frequency / 1000);

    /// <summary>Whether any of the parts reaches deeper than a resting body into a solid of another thing.</summary>
    public static bool IsSunk(Node item, Part[] parts, LayerMask solids)
    {
        foreach (var part in parts)
        {
            var inner = Vector3.Max(part.Size - new Vector3(2 * RestingDepth), new(1e-3f));
            foreach (var other in Physics.OverlapBox(part.Centre, inner, part.Rotation, solids))
            {
                if (!other.IsTrigger && !other.Node.IsWithin(item) && !HoldController.Instance.Holds(other.Node))
                {
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>
    /// The first of the moves, nearest first, after which the parts touch at most what they meet and their middle is
    /// in sight of <paramref name="from"/>, with no wall between. False when none is found in time.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Find(Node item, Part[] parts, Vector3 from, ReadOnlySpan<Vector3> moves, LayerMask solids,
        out Vector3 move)
    {
        long start = 0;
        move = Vector3.Zero;
        if (moves.IsEmpty) return false;
        var inner = Array.ConvertAll(parts, part => part with
        {
            Size = Vector3.Max(part.Size - new Vector3(2 * Touching), new(1e-3f)),
        });
        var reach = Array.ConvertAll(inner, part => Shape.Bounds([part]).Size / 2);
        var boxed = Array.ConvertAll(inner, part => new OrientedBox(part));
        var (boxes, others) = Neighbours(item, Shape.Bounds(parts).Grown(moves[^1].Length()), solids);
        var middle = Shape.Bounds(parts).Centre;
        for (int tried = 0; tried < moves.Length; tried++)
        {
            // Timed from the second on: the first search of all also waits on the runtime's compiler.
            if (tried == 1) start = Stopwatch.GetTimestamp();
            else if (tried > 1 && Stopwatch.GetTimestamp() - start > Budget) return false;
            var candidate = moves[tried];
            if (Meets(boxed, reach, candidate, boxes, others) || IsWalledOff(from, middle + candidate)) continue;
            move = candidate;
            return true;
        }
        return false;
    }

    /// <summary>The solids of other things within a region: boxes as boxes, the rest by their bounds.</summary>
    private static (List<(OrientedBox Box, Bounds Bounds)> Boxes, List<Bounds> Others) Neighbours(
        Node item, Bounds region, LayerMask solids)
    {
        var (boxes, others) = (new List<(OrientedBox, Bounds)>(), new List<Bounds>());
        foreach (var other in Physics.OverlapBox(region.Centre, region.Size, Quaternion.Identity, solids))
        {
            if (other.IsTrigger || other.Node.IsWithin(item) || HoldController.Instance.Holds(other.Node)) continue;
            if (other is BoxCollider box)
            {
                var size = Vector3.Abs(box.Size * box.Node.Scale);
                boxes.Add((new(new Part(box.Node.ToWorld(box.Centre), size, box.Node.Rotation)), other.Bounds));
            }
            else
            {
                others.Add(other.Bounds);
            }
        }
        return (boxes, others);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Meets(OrientedBox[] parts, Vector3[] reach, Vector3 move,
        List<(OrientedBox Box, Bounds Bounds)> boxes, List<Bounds> others)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            var centre = parts[i].Centre + move;
            var (low, high) = (centre - reach[i], centre + reach[i]);
            foreach (var (box, bounds) in boxes)
            {
                if (!Apart(low, high, bounds) && parts[i].Overlaps(move, box)) return true;
            }
            foreach (var bounds in others)
            {
                if (!Apart(low, high, bounds)) return true;
            }
        }
        return false;
    }

    private static bool Apart(Vector3 low, Vector3 high, Bounds bounds) =>
        high.X < bounds.Min.X || low.X > bounds.Max.X || high.Y < bounds.Min.Y || low.Y > bounds.Max.Y
        || high.Z < bounds.Min.Z || low.Z > bounds.Max.Z;

    private static bool IsWalledOff(Vector3 from, Vector3 to)
    {
        var way = to - from;
        float length = way.Length();
        return length > 1e-4f && Physics.Raycast(new(from, way / length), length, Walls, out _);
    }
}
