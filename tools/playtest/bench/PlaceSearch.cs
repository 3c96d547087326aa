using System.Diagnostics;

namespace Marrowgate.Playtesting;

/// <summary>Times the search for room where there is little or none: under the ground, in a full aisle, at the bay.</summary>
internal static class PlaceSearch
{
    private const int Pieces = 20, Runs = 3;

    /// <summary>The longest single search, in milliseconds.</summary>
    public static double LongestMs(Playtest game)
    {
        // The index of colliders catches up with what has moved at the first question of a frame, as it would in play.
        game.Step();
        double longest = 0;
        var delivery = DeliveryController.Instance.DeliveryLocation;
        foreach (var piece in game.All<Furniture>().Take(Pieces))
        {
            var node = piece.Node;
            var parts = Shape.Of(node).At(node.Position, node.Rotation);
            var buried = Shape.Of(node).At(node.Position - 3 * Vector3.UnitY, node.Rotation);
            var crowding = Array.ConvertAll(parts, part => part with { Size = part.Size * 4 });
            var huge = Array.ConvertAll(Shape.Of(node).At(delivery, node.Rotation), part => part with { Size = new(12) });
            longest = Math.Max(longest, Time(node, buried, node.Position, Moves.Around));
            longest = Math.Max(longest, Time(node, crowding, node.Position + Vector3.UnitY, Moves.Level));
            longest = Math.Max(longest, Time(node, huge, delivery, Moves.Wide));
        }
        return longest;
    }

    /// <summary>
    /// The quickest of a few runs of the same search: what it costs itself, without a pause of the collector or of
    /// the machine that another process caused.
    /// </summary>
    private static double Time(Node item, Part[] parts, Vector3 from, Vector3[] moves) =>
        Enumerable.Range(0, Runs).Min(_ => TimeOnce(item, parts, from, moves));

    private static double TimeOnce(Node item, Part[] parts, Vector3 from, Vector3[] moves)
    {
        long start = Stopwatch.GetTimestamp();
        Room.Find(item, parts, from, moves, Room.Solids, out _);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
