namespace Marrowgate.Game;

/// <summary>
/// Gives loose boxes that a save has on top of each other places of their own before physics runs: thrown apart all at
/// once, a thousand on one spot would hold up the world for minutes.
/// </summary>
internal static class Heaps
{
    /// <summary>Spots nearer than this are taken for one.</summary>
    private const float SpotSize = 0.01f;

    /// <summary>How high over its spot the heap is seen from, for a wall between: over the kerbs and the planters.</summary>
    private const float SightHeight = 2;

    /// <summary>How many places one search looks among: only those near it are looked at for what is in the way.</summary>
    private const int Window = 400;

    public static void Spread(IEnumerable<Carton> boxes)
    {
        // Each spot's heap goes on from where the last box was put, so that a large one costs no more than a small.
        var looked = new Dictionary<(int, int, int), int>();
        foreach (var box in boxes)
        {
            var node = box.Node;
            var shape = Shape.Of(node);
            if (shape.IsEmpty) continue;
            var parts = shape.At(node.Position, node.Rotation);
            if (!Room.IsSunk(node, parts, Room.Solids)) continue;

            var spot = Vector3.Round(node.Position / SpotSize);
            var key = ((int)spot.X, (int)spot.Y, (int)spot.Z);
            int start = looked.GetValueOrDefault(key);
            var from = node.Position + Vector3.UnitY * SightHeight;
            while (start < Moves.Heap.Length)
            {
                var window = Moves.Heap.AsSpan(start, Math.Min(Window, Moves.Heap.Length - start));
                bool found = Room.Find(node, parts, from, window, Room.Solids, out var move, out int count);
                start += found ? count - 1 : count;
                if (!found) continue;
                node.Position += move;
                break;
            }
            looked[key] = start;
        }
    }
}
