namespace Marrowgate.Playtesting;

/// <summary>Sweeping, painting and furnishing the motel's rooms.</summary>
public static class RoomVerbs
{
    private static readonly LayerMask Solids = LayerMask.Of(Layers.Structure, Layers.Furniture);

    /// <summary>Points of a solid's bounds away from its middle, as shares of its size.</summary>
    private static readonly Vector3[] RimShares =
    [
        .. from x in (float[])[-0.4f, 0, 0.4f]
           from y in (float[])[0.4f, 0, -0.4f]
           from z in (float[])[-0.4f, 0, 0.4f]
           where (x, y, z) != (0, 0, 0)
           select new Vector3(x, y, z),
    ];

    public static MotelRoom Room(this Playtest game, int roomID) =>
        RoomManager.Instance.GetRoomFromID(roomID) ?? throw game.Failure($"There is no room {roomID}");

    /// <summary>Takes the nearest broom, unless one is in hand.</summary>
    public static ScriptedPlayer TakeBroom(this ScriptedPlayer player) => BroomInteraction.Instance.Enabled
        ? player
        : player.Tap(player.Game.All<Broom>().MinBy(broom => Vector3.Distance(broom.Node.Position, player.Position))!);

    /// <summary>Stands the broom or the roller back in its bucket.</summary>
    public static ScriptedPlayer PutToolBack(this ScriptedPlayer player)
    {
        var tool = (HandTool?)BroomInteraction.Instance.Target ?? PaintRollerInteraction.Instance.Target
            ?? throw player.Game.Failure("No tool is in hand");
        return player.LookAtSolid(tool.Bucket.Node.Require<Collider>().Bounds.Centre, tool.Bucket.Node)
            .Press("PUT BACK").Wait(0.35f);
    }

    /// <summary>Sweeps up the nearest piece of a room's garbage with the broom in hand.</summary>
    public static ScriptedPlayer SweepPiece(this ScriptedPlayer player, MotelRoom room)
    {
        var piece = room.GarbageList.MinBy(each => Vector3.Distance(each.Node.Position, player.Position))!;
        return player.Enter(room).AimAt(piece.Node, Solids.With(Layers.Garbage)).Press("CLEAN").Wait(0.15f);
    }

    /// <summary>
    /// Fetches a broom, sweeps the rooms and puts it back. A room that is let or cleaned meanwhile is left.
    /// </summary>
    public static ScriptedPlayer Sweep(this ScriptedPlayer player, params MotelRoom[] rooms)
    {
        player.TakeBroom();
        foreach (var room in rooms)
        {
            try
            {
                while (room.RoomStatus == RoomStatus.Dirty) player.SweepPiece(room);
            }
            catch (PlaytestException) when (room.RoomStatus != RoomStatus.Dirty)
            {
                // Somebody else took the room while the player was on the way to a piece.
            }
        }
        return player.PutToolBack();
    }

    /// <summary>Paints, with the roller in hand, the surface at a point of a room's own space.</summary>
    public static ScriptedPlayer Paint(this ScriptedPlayer player, MotelRoom room, Vector3 localPoint) =>
        player.Enter(room).LookAtSolid(SitePlan.Room(room.RoomID).Then(localPoint).Position).Press("PAINT").Wait(0.1f);

    /// <summary>Takes a kit's roller, paints every surface of its kind in a room, and puts the roller back.</summary>
    public static ScriptedPlayer PaintRoom(this ScriptedPlayer player, MotelRoom room, PaintBucket kit)
    {
        player.Tap(kit.PaintRoller);
        foreach (var point in RoomSpots.ToPaint(kit.PaintRoller.PaintTag)) player.Paint(room, point);
        return player.PutToolBack();
    }

    /// <summary>
    /// Opens a room, fetches and unpacks a box of motel furniture, and places the piece where it fits.
    /// </summary>
    /// <param name="settleSeconds">How long to wait after the press; the piece is set down in 0.3 s.</param>
    /// <returns>The piece. Ask <see cref="RoomSpots.For"/> beforehand whether the room has space for it.</returns>
    public static Furniture Furnish(
        this ScriptedPlayer player, MotelRoom room, FurnitureBox box, float settleSeconds = 0.35f)
    {
        var piece = player.OpenDoor(room).Unpack(box);
        foreach (var (place, stand) in RoomSpots.For(room, piece.FurnitureID))
        {
            player.WalkTo(stand).TurnGhost(piece.PlacingMode.ShouldRotateAutomatically ? null : place.Yaw);
            player.LookAt(place.Position);
            if (!piece.PlacingMode.CanBePlaced) continue;
            player.Press("PLACE").Wait(settleSeconds);
            return piece;
        }
        throw player.Game.Failure($"Room {room.RoomID} has no place for {piece.Node}");
    }

    /// <summary>Looks at a point on or in something solid, from where the tool in hand gets to it.</summary>
    /// <param name="solid">
    /// What the point is the middle of. Any part of it that shows will do: a thrown piece may hide the middle of a
    /// bucket, and a person aims at its rim instead.
    /// </param>
    private static ScriptedPlayer LookAtSolid(this ScriptedPlayer player, Vector3 point, Node? solid = null)
    {
        float reach = BroomInteraction.Instance.Enabled
            ? BroomInteraction.Instance.RaycastDistance
            : PaintRollerInteraction.Instance.RaycastDistance;
        Vector3[] targets = solid?.Require<Collider>().Bounds is { } bounds
            ? [point, .. RimShares.Select(share => bounds.Centre + bounds.Size * share)]
            : [point];

        Vector3? PointSeenFrom(Vector3 feet)
        {
            var eye = feet + Vector3.UnitY * PlayerSetup.EyeHeight;
            foreach (var target in targets)
            {
                var way = (target - eye).Normalized();
                if (Math.Abs(way.Y) < 0.9f && ToolAim.Raycast(new(eye, way), reach - 0.2f, Solids, out var hit)
                    && (hit.Node == solid || Vector3.Distance(hit.Point, target) < 0.05f)) return target;
            }
            return null;
        }

        var spots = player.StandingSpots(point, [1.7f, 1.1f, 2.4f, 3, 3.5f]);
        foreach (var spot in spots.Where(spot => PointSeenFrom(spot) != null).Take(4))
        {
            if (PointSeenFrom(player.Position) == null) player.WalkTo(spot);
            if (PointSeenFrom(player.Position) is { } seen) return player.LookAt(seen);
        }
        throw player.Game.Failure($"Found no place from which to see {point}");
    }
}
