namespace Marrowgate.Game;

/// <summary>Where a thing goes that cannot stay where it is, found by the one search of <see cref="Room"/>.</summary>
public static class Refuge
{
    /// <summary>Above the floor, which the player's feet press into a little.</summary>
    private const float OffTheFloor = 0.02f;

    /// <summary>Where the player's sight of a piece on their floor is taken from: their chest.</summary>
    private const float ChestHeight = 1;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Structure);

    /// <summary>
    /// The shortest move after which an item let go small has room at its real size, on this side of the walls: zero
    /// where it has room already, and where none is found.
    /// </summary>
    public static Vector3 ToGrowBack(Node item)
    {
        var shape = Shape.Of(item);
        if (shape.IsEmpty) return Vector3.Zero;
        var small = item.GetAll<BoxCollider>().Find(collider => collider.IsRunning && !collider.IsTrigger);
        var from = small?.Node.ToWorld(small.Centre) ?? item.Position;
        var parts = shape.At(item.Position, item.Rotation);
        return Room.Find(item, parts, from, Moves.Around, Room.Solids, out var move) ? move : Vector3.Zero;
    }

    /// <summary>
    /// A pose, level, where a piece from the player's hands can stand on their floor, on their side of every wall and
    /// clear of all; else by the delivery point.
    /// </summary>
    public static (Vector3 Position, Quaternion Rotation) ToStand(Furniture piece, LayerMask solids)
    {
        var node = piece.Node;
        var level = Rotations.LookAlong(node.Forward.Flat());
        var wanted = node.Position with { Y = PlayerController.Instance.Node.Position.Y + OffTheFloor };
        return (TryStand(piece, wanted, level, solids, out var place) ? place : ByTheDeliveryPoint(Shape.Standing(piece), level),
            level);
    }

    /// <summary>
    /// The nearest place to the wanted one, on its level, where the piece is clear of all and of the doors' swings,
    /// and in the player's sight.
    /// </summary>
    private static bool TryStand(Furniture piece, Vector3 wanted, Quaternion rotation, LayerMask solids, out Vector3 place)
    {
        place = wanted;
        var shape = Shape.Standing(piece);
        if (shape.IsEmpty) return true;
        var chest = PlayerController.Instance.Node.Position + Vector3.UnitY * ChestHeight;
        // A door loads shut, and opens again, through whatever stands in its way.
        var doors = RoomManager.Instance.MotelRoomList.SelectMany(room => room.Door.Sweep());
        if (!Room.Find(piece.Node, shape.At(wanted, rotation), chest, Moves.Level, solids, out var move, out _, doors))
        {
            return false;
        }
        place += move;
        return true;
    }

    /// <summary>A loose item sunk in something: the nearest place clear of all, else one by the delivery point.</summary>
    public static Vector3 OutOf(Node item)
    {
        var shape = Shape.Of(item);
        var parts = shape.At(item.Position, item.Rotation);
        if (Room.Find(item, parts, item.Position, Moves.Around, Room.Solids, out var move)) return item.Position + move;
        return ByTheDeliveryPoint(shape, item.Rotation);
    }

    /// <summary>
    /// A place of its own on the ground by the delivery point, clear of all that waits there; where there is none, on
    /// top of what stands at the point.
    /// </summary>
    public static Vector3 ByTheDeliveryPoint(Shape shape, Quaternion rotation)
    {
        var point = DeliveryController.Instance.DeliveryLocation;
        float drop = shape.Drop(rotation) + OffTheFloor;
        var spot = Landing.FindTop(point, Ground, out var ground) ? point with { Y = ground.Point.Y + drop } : point;
        var parts = shape.At(spot, rotation);
        if (Room.Find(shape.Item, parts, point, Moves.Wide, Room.Solids, out var move)) return spot + move;
        return Landing.Above(point, Room.Solids, drop);
    }
}
