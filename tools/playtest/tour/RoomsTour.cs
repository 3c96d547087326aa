/*
 * Takes one game through the motel's rooms, with a save that Prepare fills with a dirty room, a
 * let room, furniture and paint kits. Visit sweeps and paints first, so the portraits of the cabin
 * and the seaside room show finished work, and ends outside after dark. Places are given relative
 * to a room and turned into world positions by In.
 */
using static Marrowgate.Playtesting.RoomSaves;

namespace Marrowgate.Playtesting;

/// <summary>The motel's rooms: let, dirty, swept, painted and furnished.</summary>
internal static class RoomsTour
{
    private const float Eye = 1.65f;

    public static void Visit(Photographer camera)
    {
        using var game = Playtest.Start(Prepare);
        var player = game.Player;
        var (dirty, cabin, seaside) = (game.Room(101), game.Room(102), game.Room(103));

        player.WalkTo(In(104, 1.6f, 0, 1.7f)).LookAt(In(104, -0.2f, 1.45f, 0));
        camera.Shoot("room-door");
        camera.ShootFrom("room-boarded", In(106, 1.2f, Eye, 2.4f), In(106, 0, 1.45f, 0));
        player.AimAt(game.All<Broom>()[0].Node);
        camera.Shoot("room-cleaning-kit");

        player.TakeBroom().Enter(dirty).LookAt(In(101, -0.3f, 0.4f, -4));
        camera.Shoot("room-dirty");
        // Two pieces are swept before the shot, so it shows the work half done. Sweep then clears
        // the rest.
        player.SweepPiece(dirty).SweepPiece(dirty);
        camera.Shoot("room-sweeping");
        player.Sweep(dirty);

        // Each kit is used in the room it stands in. Kits in other rooms are painted out in full,
        // while the one in the dirty room is stopped partway for its picture and its roller put
        // back.
        foreach (var kit in game.All<PaintBucket>())
        {
            var room = RoomManager.Instance.GetRoomAt(kit.HolderTransform.Position)!;
            if (room != dirty)
            {
                player.PaintRoom(room, kit);
                continue;
            }
            player.Tap(kit.PaintRoller).Paint(dirty, new(-1.9f, 1.5f, -3.4f)).Wait(1);
            player.WalkTo(In(101, 0.2f, 0, -2.6f)).LookAt(In(101, -0.9f, 1.4f, -5.9f));
            camera.Shoot("room-painting");
            player.PutToolBack();
        }

        var fireplace = game.All<Fireplace>()[0];
        player.WalkTo(In(102, 0.3f, 0, -2.4f)).Tap(fireplace).LookAt(fireplace.Node.ToWorld(new(0, 0.95f, 0.2f)));
        camera.Shoot("room-fireplace");
        Portray("room-cabin", cabin);
        Portray("room-seaside", seaside);
        player.WalkTo(SitePlan.Radio.Then(new(0.5f, -0.6f, 1.5f)).Position).AimAt(game.All<Radio>()[0].Node);
        camera.Shoot("room-radio");

        player.OpenStore().WalkTo(In(101, 0.6f, 0, 5.2f)).LookAt(In(103, 0, 2.1f, 0));
        camera.Shoot("room-courtyard");
        // The clock counts minutes, so 20 * 60 = 1200 is eight in the evening. The game is left to
        // run until then, which takes the courtyard from day to night in the same view.
        game.WaitUntil(() => DayNightManager.Instance.CurrentTime >= 20 * 60, "the night", 180);
        camera.Shoot("room-courtyard-night");

        // Goes into the room before the shot, which is then taken from just inside the door
        // towards the back.
        void Portray(string name, MotelRoom room)
        {
            player.Enter(room);
            camera.ShootFrom(name, In(room.RoomID, 0.6f, Eye, -0.6f), In(room.RoomID, -0.2f, 1.2f, -5));
        }
    }

    private static void Prepare(SaveController save)
    {
        save.Room(101).roomStatus = RoomStatus.Dirty;
        var stay = save.Room(104);
        (stay.roomStatus, stay.endTime, stay.rentTime) = (RoomStatus.Occupied, 630, 150);
        // The kits set down here are the ones that the painting loop finds later: a kit added to a
        // room is painted without a change to Visit.
        save.Furnish(101, (101, At(-0.5f, 0, -4.8f)), Kit(PaintTag.RoomWall, 4));
        save.Furnish(102, Cabin);
        save.Furnish(102, Kit(PaintTag.RoomWall, 6), Kit(PaintTag.RoomFloor, 3), Kit(PaintTag.RoomCeiling, 1));
        save.Furnish(103, [.. Seaside, Kit(PaintTag.RoomWall, 1), Kit(PaintTag.RoomFloor, 2)]);
    }

    /// <summary>
    /// Spaces the kits by the number of their kind, half a unit apart, so different kinds in one
    /// room don't overlap: kind 2 stands at x = -0.5. Two of the same kind would share a spot.
    /// </summary>
    private static (int, Place) Kit(PaintTag kind, int index) =>
        (PaintKits.IDOf(kind, index), At(-1.5f + 0.5f * (int)kind, 0, -0.7f));

    /// <summary>
    /// Converts from the room's own axes, in which z is positive in front of the door and negative
    /// inside.
    /// </summary>
    private static Vector3 In(int roomID, float x, float y, float z) =>
        SitePlan.Room(roomID).Then(new(x, y, z)).Position;
}
