using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Marrowgate.Game;

/// <summary>
/// The one search for a place where a thing is clear of all that stands around it: the nearest among a set of moves,
/// reached from a given point without passing through a wall. Each search gives up after a fixed amount of work, so
/// that a place where there is no room never holds up a frame.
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

    /// <summary>The least side that a box shrunk for a test keeps, so that a thin board still meets what it is in.</summary>
    private const float ThinnestSide = 1e-3f;

    /// <summary>
    /// The most work that one search may do, counted in tests of a box against another's bounds: taking a neighbour's
    /// box in is worth 20, a test of two boxes 20 and a look for a wall 100. It is counted rather than timed so that a
    /// search finds the same place on any machine and however busy it is.
    /// </summary>
    private const int MostWork = 200_000;
    private const int BoxWork = 20, WallWork = 100, GatherWork = 20;

    /// <summary>All that a thing may not stand in.</summary>
    public static readonly LayerMask Solids =
        LayerMask.Of(Layers.Structure, Layers.IgnoreRays, Layers.Furniture, Layers.Box);

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Structure);

    /// <summary>
    /// Runs one search at a spot, to have its code compiled before play: else the first search of all would spend its
    /// time waiting on the runtime's compiler.
    /// </summary>
    public static void Prepare(Node item, Vector3 spot)
    {
        Part[] probe = [new(spot, Vector3.One, Quaternion.Identity)];
        Find(item, probe, spot + Vector3.UnitY, [Vector3.Zero, Vector3.UnitY], Solids, out _);
    }

    /// <summary>Whether any of the parts reaches deeper than a resting body into a solid of another thing.</summary>
    public static bool IsSunk(Node item, Part[] parts, LayerMask solids)
    {
        foreach (var part in parts)
        {
            // A part thinner than twice the depth is sunk where its middle, moved the rest of the depth to either side
            // across it, is in something still: a board leant on a shelf's edge presses into it less than that.
            var inner = Vector3.Max(part.Size - new Vector3(2 * RestingDepth), new(ThinnestSide));
            var rest = Vector3.Max(new Vector3(RestingDepth) - part.Size / 2, Vector3.Zero);
            List<Vector3> shifts = [Vector3.Zero];
            for (int axis = 0; axis < 3; axis++)
            {
                if (rest[axis] == 0) continue;
                var across = Vector3.Zero;
                across[axis] = rest[axis];
                shifts = [.. shifts.SelectMany(shift => (Vector3[])[shift + across, shift - across])];
            }
            if (shifts.TrueForAll(shift =>
                Meets(item, part.Centre + part.Rotation.Rotate(shift), inner, part.Rotation, solids)))
            {
                return true;
            }
        }
        return false;
    }

    private static bool Meets(Node item, Vector3 centre, Vector3 size, Quaternion rotation, LayerMask solids)
    {
        foreach (var other in Physics.OverlapBox(centre, size, rotation, solids))
        {
            if (!other.IsTrigger && !other.Node.IsWithin(item) && !HoldController.Instance.Holds(other.Node)) return true;
        }
        return false;
    }

    /// <summary>
    /// The first of the moves, nearest first, after which the parts touch at most what they meet and their middle is
    /// in sight of <paramref name="from"/>, with no wall between. False when none is found within the work allowed.
    /// </summary>
    public static bool Find(Node item, Part[] parts, Vector3 from, ReadOnlySpan<Vector3> moves, LayerMask solids,
        out Vector3 move) => Find(item, parts, from, moves, solids, out move, out _);

    /// <inheritdoc cref="Find(Node, Part[], Vector3, ReadOnlySpan{Vector3}, LayerMask, out Vector3)"/>
    /// <param name="looked">How many of the moves were looked at, the one found among them.</param>
    /// <param name="alsoTaken">Boxes where no solid stands, but that are to be kept clear all the same.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Find(Node item, Part[] parts, Vector3 from, ReadOnlySpan<Vector3> moves, LayerMask solids,
        out Vector3 move, out int looked, IEnumerable<Part>? alsoTaken = null)
    {
        int work = 0;
        (move, looked) = (Vector3.Zero, 0);
        if (moves.IsEmpty) return false;
        var inner = Array.ConvertAll(parts, part => part with
        {
            Size = Vector3.Max(part.Size - new Vector3(2 * Touching), new(ThinnestSide)),
        });
        var reach = Array.ConvertAll(inner, part => Shape.Bounds([part]).Size / 2);
        var boxed = Array.ConvertAll(inner, part => new OrientedBox(part));
        var (low, high) = (moves[0], moves[0]);
        foreach (var candidate in moves) (low, high) = (Vector3.Min(low, candidate), Vector3.Max(high, candidate));
        var taken = Shape.Bounds(parts);
        var region = new Bounds(taken.Min + low, taken.Max + high);
        var around = Neighbourhood.Of(item, region, solids);
        foreach (var extra in alsoTaken ?? [])
        {
            var bounds = Shape.Bounds([extra]);
            if (bounds.Intersects(region)) around.Add(extra, bounds);
        }
        work = GatherWork * around.Count;
        var middle = taken.Centre;
        foreach (var candidate in moves)
        {
            if (work > MostWork) return false;
            looked++;
            if (Meets(boxed, reach, candidate, around, ref work)) continue;
            work += WallWork;
            if (IsWalledOff(from, middle + candidate)) continue;
            move = candidate;
            return true;
        }
        return false;
    }

    /// <summary>The solids of other things within a region, as boxes; those that are not boxes, as their bounds.</summary>
    private sealed class Neighbourhood
    {
        /// <summary>One for every search, for the searches run one at a time, and it would be garbage after each.</summary>
        private static readonly Neighbourhood Shared = new();

        public readonly List<OrientedBox> Boxes = [];
        public readonly List<Bounds> BoxBounds = [];
        public readonly List<Bounds> Others = [];

        public int Count => Boxes.Count + Others.Count;

        public static Neighbourhood Of(Node item, Bounds region, LayerMask solids)
        {
            Shared.Fill(item, region, solids);
            return Shared;
        }

        private void Fill(Node item, Bounds region, LayerMask solids)
        {
            Boxes.Clear();
            BoxBounds.Clear();
            Others.Clear();
            foreach (var other in Physics.Near(region, solids))
            {
                if (other.IsTrigger || other.Node.IsWithin(item) || HoldController.Instance.Holds(other.Node)) continue;
                if (other is BoxCollider box)
                {
                    var size = Vector3.Abs(box.Size * box.Node.Scale);
                    Add(new(box.Node.ToWorld(box.Centre), size, box.Node.Rotation), other.Bounds);
                }
                else
                {
                    Others.Add(other.Bounds);
                }
            }
        }

        public void Add(in Part part, Bounds bounds)
        {
            Boxes.Add(new(part));
            BoxBounds.Add(bounds);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Meets(OrientedBox[] parts, Vector3[] reach, Vector3 move, Neighbourhood around, ref int work)
    {
        var boxes = CollectionsMarshal.AsSpan(around.Boxes);
        var boxBounds = CollectionsMarshal.AsSpan(around.BoxBounds);
        var others = CollectionsMarshal.AsSpan(around.Others);
        for (int i = 0; i < parts.Length; i++)
        {
            var centre = parts[i].Centre + move;
            var (low, high) = (centre - reach[i], centre + reach[i]);
            work += around.Count;
            for (int j = 0; j < boxes.Length; j++)
            {
                if (Apart(low, high, boxBounds[j])) continue;
                work += BoxWork;
                if (parts[i].Overlaps(move, boxes[j])) return true;
            }
            foreach (ref readonly var bounds in others)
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
