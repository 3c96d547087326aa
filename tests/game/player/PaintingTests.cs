/*
 * Paints motel rooms with kits, each a bucket with its roller, and follows a kit from the first
 * stroke until it is used up, packed or put back. StartWith saves the kits into room 101; the
 * player then taps a roller, paints and returns it. Results are read from the wall itself by a
 * ray, from notifications, and from whether the roller interaction is still running. Several tests
 * cover how a roller gets home when its bucket is half hidden or locked away, since the player is
 * tied to the tool until then.
 */
namespace Marrowgate.Tests;

public sealed class PaintingTests
{
    /// <summary>
    /// Points in the room's own space, so they serve for whichever way the room is turned.
    /// </summary>
    private static readonly Vector3 WestWall = new(-1.9f, 1.6f, -2), EastWall = new(1.9f, 1.6f, -2);

    /// <summary>
    /// The kits stand in a row one unit apart: the first at z -1.4, the second at -2.4, and so on,
    /// in the order of the arguments.
    /// </summary>
    private static Playtest StartWith(params int[] kits) => Playtest.Start(save =>
        save.Furnish(101, [.. kits.Select((id, index) => (id, new Place(-1.4f, -1.4f - index)))]));

    /// <summary>The finish that someone in the middle of a room sees in a direction of the room's own space.</summary>
    private static Material? Seen(Playtest game, int roomID, Vector3 direction)
    {
        // The direction is turned with the room, and the ray meets the structure layer alone, so
        // furniture and kits in between do not stop it.
        var ray = new Ray(game.Room(roomID).Interior.Centre, SitePlan.Room(roomID).Rotation.Rotate(direction));
        Assert.True(Physics.Raycast(ray, 4, LayerMask.Of(Layers.Structure), out var hit));
        return hit.Node.Require<Visual>().Material;
    }

    [Fact]
    public void EachSideOfAWallKeepsItsOwnPaintOverARestart()
    {
        using var game = StartWith(
            PaintKits.IDOf(PaintTag.RoomWall, 2), PaintKits.IDOf(PaintTag.RoomWall, 5),
            PaintKits.IDOf(PaintTag.RoomFloor, 3), PaintKits.IDOf(PaintTag.RoomCeiling, 1));
        foreach (var (index, kit) in game.All<PaintBucket>().Index())
        {
            // The first kit goes to room 101 and the other three to room 102, so the neighbours
            // get different wall paint while 103 is left alone.
            game.Player.PaintRoom(game.Room(index == 0 ? 101 : 102), kit);
        }

        game.Restart();
        // Both side walls of each room are looked at from within. Paint that spread through a
        // shared wall would show up as 5 in room 101, as 2 in room 102, or as anything but 0 in
        // room 103.
        Assert.Equal(
            [
                Surfaces.Walls[2].Material, Surfaces.Walls[2].Material, Surfaces.Walls[5].Material,
                Surfaces.Walls[5].Material, Surfaces.Walls[0].Material, Surfaces.Floors[3].Material,
                Surfaces.Ceilings[1].Material, Surfaces.Floors[0].Material,
            ],
            [
                Seen(game, 101, Vector3.UnitX), Seen(game, 101, -Vector3.UnitX), Seen(game, 102, Vector3.UnitX),
                Seen(game, 102, -Vector3.UnitX), Seen(game, 103, Vector3.UnitX), Seen(game, 102, -Vector3.UnitY),
                Seen(game, 102, Vector3.UnitY), Seen(game, 101, -Vector3.UnitY),
            ]);
    }

    [Fact]
    public void TheTenthStrokeUsesAKitUp()
    {
        int kitID = PaintKits.IDOf(PaintTag.RoomWall, 1);
        using var game = StartWith(kitID);
        var (room, kit) = (game.Room(101), game.All<PaintBucket>()[0]);
        game.Player.Tap(kit.PaintRoller);
        // Counting from 1 makes nine strokes. Going over the same wall still costs paint each
        // time.
        for (int stroke = 1; stroke < 10; stroke++) game.Player.Paint(room, WestWall);
        Assert.Empty(game.Notifications);

        // The tenth stroke still colours the east wall and empties the roller. The eleventh is
        // refused, so the far wall keeps finish 0.
        game.Player.Paint(room, EastWall).Paint(room, new(0.8f, 2, -5.9f));
        Assert.Equal(["Paint roller ran out of paint", "Paint is empty, buy a new one"], game.Notifications);
        Assert.Equal(Surfaces.Walls[1].Material, Seen(game, 101, Vector3.UnitX));
        Assert.Equal(Surfaces.Walls[0].Material, Seen(game, 101, -Vector3.UnitZ));
        Assert.False(kit.PaintRenderer.Enabled);

        // The pool hands the same bucket out again, full.
        game.Player.PutToolBack();
        // A used-up kit drops out of the saved furniture once its roller is back, so a restart
        // would not bring it back.
        Assert.DoesNotContain(game.Progression.FurnitureDataList, record => record.furnitureID == kitID);
        kit.Furniture.Discard();
        Assert.Same(kit.Furniture, FurnitureGenerator.Instance.SpawnFurniture(kitID, default, Quaternion.Identity));
        // The object is reused, so the hidden paint and the spent count from its last life must be
        // reset on spawning.
        Assert.True(kit is { PaintRenderer.Enabled: true, PaintRoller.UseCount: 10 });
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void AKitWithPaintLeftIsPackedAndAUsedUpOneStaysInTheHands(int strokes, bool isPacked)
    {
        using var game = StartWith(PaintKits.IDOf(PaintTag.RoomWall, 1));
        var (room, kit) = (game.Room(101), game.All<PaintBucket>()[0]);
        game.Player.Tap(kit.PaintRoller);
        for (int stroke = 0; stroke < strokes; stroke++) game.Player.Paint(room, WestWall);
        game.Player.PutToolBack().Hold(kit.Furniture).Press("PACK").Wait(1);

        Assert.Equal(isPacked ? 1 : 0, game.Progression.FurnitureBoxDataList.Count);
        // Packing empties the hands, so the target becomes null; a refused kit remains the target.
        Assert.Equal(isPacked ? null : kit.Furniture, FurnitureInteraction.Instance.Target);
        if (!isPacked) Assert.Equal("Paint is empty, buy a new one", game.Notification);
    }

    [Fact]
    public void ARollerTakesOnlyToItsOwnSurfacesAndBucket()
    {
        using var game = StartWith(PaintKits.IDOf(PaintTag.RoomFloor, 1), PaintKits.IDOf(PaintTag.RoomWall, 1));
        var kits = game.All<PaintBucket>();
        // A floor roller aimed at a wall must not even be offered the PAINT action.
        game.Player.Tap(kits[0].PaintRoller).LookAt(SitePlan.Room(101).Then(WestWall).Position);
        Assert.False(game.Player.CanPress("PAINT"));

        // The other bucket still holds its own roller, so the return is refused and the roller
        // stays in the player's hands.
        game.Player.LookAt(kits[1].Node.Position).Press("PUT BACK");
        Assert.Equal("Paint roller already present!", game.Notification);
        Assert.True(PaintRollerInteraction.Instance.Enabled);
    }

    /// <summary>
    /// A kit on its side in a corner of the bus shelter, and a bin and a cleaning kit thrown in front of it once its
    /// roller is out, as a careless player left them: its middle is hidden from everywhere, but its rim shows.
    /// </summary>
    [Fact]
    public void ARollerGoesHomeToABucketThatThrownPiecesHalfHide()
    {
        using var game = Playtest.Start(save => save.Progression.FurnitureDataList.Add(new()
        {
            furnitureID = PaintKits.IDOf(PaintTag.RoomCeiling, 1),
            pos = new(-22.61f, 0.17f, -7.09f),
            rot = Quaternion.Normalize(new(0.19f, -0.68f, 0.68f, 0.19f)),
        }));
        var kit = game.All<PaintBucket>()[0];
        game.Player.Tap(kit.PaintRoller).WalkTo(SitePlan.Delivery.Position);
        FurnitureGenerator.Instance.SpawnFurniture(
            StoreFurniture.Bin.ID, new(-22.14f, 0.71f, -6.4f), Rotations.Euler(new(1.7f, 123.2f, -93.3f)));
        FurnitureGenerator.Instance.SpawnFurniture(
            CleaningKit.Definition.ID, new(-22.59f, 0.3f, -6.34f), Rotations.Euler(new(-0.2f, -60, 179.9f)));

        game.Player.PutToolBack();
        // The interaction has ended and the bucket holds its own roller again, which shows that
        // the visible rim was enough to aim at.
        Assert.Equal((false, kit.PaintRoller), (PaintRollerInteraction.Instance.Enabled, kit.Tool));
    }

    [Fact]
    public void ABucketLockedIntoALetRoomDoesNotStrandItsRoller()
    {
        using var game = StartWith(PaintKits.IDOf(PaintTag.RoomWall, 1));
        game.Player.Tap(game.All<PaintRoller>()[0]).WalkTo(game.Room(102).Entry.Position);
        // Let only after the roller has been carried out, so that the bucket ends up behind a
        // locked door. The attempt on room 102 shows that a let room does refuse the player.
        RoomManager.Instance.AddRoom(101, 0, 3);
        RoomManager.Instance.AddRoom(102, 0, 3);
        game.Player.UseDoor(game.Room(102));
        Assert.Equal("Room is currently occupied!", game.Notification);

        game.Player.PutToolBack().WalkTo(game.Room(102).Entry.Position);
        // The roller must get home without room 101 being opened for it.
        Assert.Equal((false, false), (InteractionController.Instance.InInteraction, game.Room(101).IsDoorOpen));
    }
}
