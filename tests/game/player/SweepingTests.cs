/*
 * Runs a scripted player through sweeping dirty rooms and handling the broom and its bucket. Each
 * test starts its own game, most with a callback that edits the save first, then acts through
 * chained player calls and reads the outcome from the room, the screen texts or the interaction
 * singletons. The broom is taken before the sweeping, and the waits give the game time to finish
 * what a step began.
 */
namespace Marrowgate.Tests;

public sealed class SweepingTests
{
    private static void Dirty(SaveController save) => save.Room(101).roomStatus = RoomStatus.Dirty;

    [Fact]
    public void EightStrokesCleanARoom()
    {
        using var game = Playtest.Start(Dirty);
        var room = game.Room(101);
        game.Player.TakeBroom().Enter(room);
        // The count is read before each stroke, so the loop sees 0/8 up to 7/8 and the eighth
        // stroke is judged after it.
        for (int swept = 0; swept < 8; swept++)
        {
            Assert.Contains($"Clean ({swept}/8)", game.ScreenTexts);
            game.Player.SweepPiece(room);
        }
        Assert.Equal((RoomStatus.Available, "Room 101 cleaned!"), (room.RoomStatus, game.Notification));
        Assert.Contains("Clean (8/8)", game.ScreenTexts);
        Assert.DoesNotContain("Clean (8/8)", game.Wait(1).ScreenTexts);

        game.Player.PutToolBack().Wait(3);
        Assert.False(InteractionController.Instance.InInteraction);
        Assert.Equal((0, 0), (game.All<Garbage>().Count, game.All<DustPuff>().Count));
    }

    [Theory]
    [InlineData(101, -3.6f)]
    [InlineData(208, -3.6f)]
    [InlineData(107, -1.6f)]
    public void GarbageFallsOnlyWhereTheBroomGetsToIt(int roomID, float barrier)
    {
        // Wardrobes wall off the back of the room, or nearly all of it.
        using var game = Playtest.Start(save =>
        {
            save.OwnSections(5);
            save.Room(roomID).roomStatus = RoomStatus.Dirty;
            // Three pieces 1.2 apart form the barrier, and the fourth stands 0.8 from that row: at
            // -2.8 when the barrier is -3.6.
            save.Furnish(roomID, (118, new(-1.2f, barrier)), (118, new(0, barrier)), (118, new(1.2f, barrier)));
            save.Furnish(roomID, (123, new(-0.9f, barrier + 0.8f)));
        });
        var room = game.Room(roomID);
        Assert.All(room.GarbageList, piece => Assert.True(room.Interior.Grown(0.01f).Contains(piece.Node.Position)));
        // Garbage behind the barrier would also pass the bounds check, so sweeping to the end is
        // what proves that the broom reaches it.
        game.Player.Sweep(room);
        Assert.Equal(RoomStatus.Available, room.RoomStatus);
    }

    [Fact]
    public void ThePlayerAndACleanerCanWorkOnTheSameRoom()
    {
        using var game = Playtest.Start(Dirty);
        var room = game.Room(101);
        game.Player.TakeBroom().Enter(room);
        // No cleaner is spawned; the status is set by hand. One stroke must then take the count
        // from 8 to 7 and leave that status alone.
        room.RoomStatus = RoomStatus.Cleaning;
        game.Player.Wait(0.6f).SweepPiece(room).AimAt(room.GarbageList[0].Node);
        Assert.Equal((RoomStatus.Cleaning, 7), (room.RoomStatus, room.GarbageCount));

        room.RemoveAllGarbage();
        // The player still aims where a piece lay, and this late stroke must not announce the room
        // a second time.
        game.Player.Strike(Key.LeftMouse).PutToolBack();
        Assert.Equal(["Room 101 cleaned!"], game.Notifications);
        Assert.Empty(game.All<Garbage>());
    }

    /// <summary>A shelf thrown face down over the only empty bucket covers it like a lid.</summary>
    [Fact]
    public void ABroomGoesBackIntoItsBucketUnderAShelfThatLiesOverIt()
    {
        var spot = new Vector3(-0.8f, 0, -2.03f);
        using var game = Playtest.Start(save => save.AddFurniture(CleaningKit.Definition.ID, new(spot)));
        var bucket = game.All<Bucket>().MinBy(each => Vector3.Distance(each.Node.Position, spot))!;
        game.Player.Tap(bucket.Tool!).WalkTo(new(-3.5f, 0, -2));
        var shelf = FurnitureGenerator.Instance.SpawnFurniture(2, new(-0.66f, 0.2f, -2.4f), Rotations.Euler(new(90, 0, 0)));
        shelf.EnableColliders(isThrown: true);
        // The shelf has to be a moving body to drop from 0.2 onto the bucket during the wait.
        shelf.Body.IsKinematic = false;

        game.Wait(2).Player.PutToolBack();
        Assert.Equal((false, true), (BroomInteraction.Instance.Enabled, bucket.Tool != null));
    }

    [Fact]
    public void ABroomGoesOnlyIntoAnEmptyBucketAndTravelsWithIt()
    {
        using var game = Playtest.Start(save =>
        {
            save.AddFurniture(CleaningKit.Definition.ID, new(8, 14.6f));
            save.AddFurniture(CleaningKit.Definition.ID, new(9, 14.6f));
        });
        var (own, other) = (game.All<Bucket>()[0], game.All<Bucket>()[1]);
        // The other bucket still holds its own broom, so it must refuse this one and leave it in
        // the player's hands.
        game.Player.Tap(own.Tool!).WalkTo(new(10.5f, 0, 14.6f)).LookAt(other.Node.Position).Press("PUT BACK");
        Assert.Equal(("Broom already present!", true), (game.Notification, BroomInteraction.Instance.Enabled));

        game.Player.PutToolBack().WalkTo(new(6.8f, 0, 14.6f)).LookAt(own.Node.Position)
            .HoldDown("USE", () => own.Furniture.FurnitureData.isThrown);
        Assert.Equal(Layers.IgnoreRays, own.Tool!.Node.Layer);
        game.Player.PlaceAt(new Vector3(5, 0, 14.6f)).Tap(own.Tool);
        Assert.True(BroomInteraction.Instance.Enabled);
    }
}
