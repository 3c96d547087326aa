/*
 * Checks the reminders on the screen and the arrow that leads to a tool. Reminders are matched by
 * how their text starts, and each should go once the player has done what it asks. The arrow is
 * compared with the bucket where the tool belongs, both while the tool lies in it and while it is
 * in the player's hands. Short waits between an action and its check give the game time to catch
 * up.
 */
namespace Marrowgate.Tests;

public sealed class ReminderTests
{
    [Fact]
    public void WhatWaitsOnThePlayerIsNamedUntilItIsSeenTo()
    {
        using var game = Playtest.Start();
        game.WithoutArrivals();
        var player = game.Player;
        // The order matters from here on, as each remedy leaves the game in the state that the
        // next reminder needs.
        AssertEndedBy("The store is closed. Click", () => player.OpenStore());

        Shoppers.Queue(PaymentType.Card, 2);
        AssertEndedBy("A customer waits", () => player.EnterCheckout());
        player.ServeCustomer().LeaveCheckout();

        // Taken before the guest comes, since the room is no longer free once it is let.
        var room = game.BestFreeRoom()!;
        game.SendGuest();
        player.AwaitGuest();
        AssertEndedBy("A guest waits", () => player.EnterReception());
        player.ServeGuest();
        // The first Tab brings the reminder up and the second, as the remedy, ends it.
        player.LeaveReception().Strike(Key.Tab);
        AssertEndedBy("Look around again", () => player.Strike(Key.Tab));

        game.WaitUntil(() => room.RoomStatus == RoomStatus.Dirty, "the guest to leave", 200);
        AssertEndedBy("A room needs sweeping", () => player.TakeBroom());
        AssertEndedBy("Click the litter", () => player.Sweep(room));

        void AssertEndedBy(string reminder, Action remedy)
        {
            player.Wait(0.1f);
            Assert.Contains(game.ScreenTexts, text => text.StartsWith(reminder));
            remedy();
            player.Wait(0.1f);
            Assert.DoesNotContain(game.ScreenTexts, text => text.StartsWith(reminder));
        }
    }

    [Fact]
    public void WhileARoomWaitsForTheBroomTheArrowShowsTheWayToIt()
    {
        using var game = Playtest.Start(save => save.Room(101).roomStatus = RoomStatus.Dirty);
        var (player, room) = (game.Player, game.Room(101));
        var broom = game.All<Broom>().Single();
        List<InstructionArrow> Arrows() => game.All<InstructionArrow>().FindAll(arrow => arrow.IsRunning);
        List<Indicator> Pointers() => game.All<Indicator>().FindAll(pointer => pointer.Active);

        // From the store the yard is behind walls, so the edge of the screen points there too.
        player.Wait(0.1f);
        var arrow = Assert.Single(Arrows());
        // Height is left out here and checked by itself once the bucket is empty.
        Assert.InRange((arrow.Node.Position - broom.Bucket.Node.Position).Flat().Length(), 0, 0.01f);
        Assert.Single(Pointers());

        // In the hands, it is led back to its bucket, which now stands empty.
        player.TakeBroom().Wait(0.1f);
        arrow = Assert.Single(Arrows());
        Assert.InRange((arrow.Node.Position - broom.Bucket.Node.Position).Flat().Length(), 0, 0.01f);
        Assert.InRange(arrow.Node.Position.Y - broom.Bucket.Node.Position.Y, 0.3f, 1);
        player.PutToolBack().Wait(0.1f);
        Assert.Single(Arrows());
        // With no dirty room left there is nothing to fetch the broom for, so the arrow goes.
        player.Sweep(room).Wait(0.1f);
        Assert.Empty(Arrows());
    }

    /// <summary>A bucket that was knocked over and moved is found, and so is a kit that is nearer than the first.</summary>
    [Fact]
    public void TheArrowAndTheRemindersLeadToTheNearestBucketForTheToolWhereverItLies()
    {
        using var game = Playtest.Start(save =>
        {
            save.Room(101).roomStatus = RoomStatus.Dirty;
            save.AddFurniture(CleaningKit.Definition.ID, new(-7, 7));
            save.Furnish(102, (PaintKits.IDOf(PaintTag.RoomWall, 1), new Place(-1.4f, -1.4f)));
        });
        var player = game.Player;
        // Single also fails when two reminders start alike, so this proves that one is shown.
        string Reminder(string start) => game.Wait(0.1f).ScreenTexts.Single(text => text.StartsWith(start));
        float FlatDistanceToArrow(Vector3 point) =>
            (game.All<InstructionArrow>().Single(arrow => arrow.IsRunning).Node.Position - point).Flat().Length();

        // From the street, the kit in the store is nearer than the one in the yard.
        Assert.EndsWith("in its bucket, in the store.", Reminder("A room needs sweeping."));
        // The kit nearest to its place on the site plan is the one in the yard, not the one added
        // to the store.
        var bucket = game.All<Bucket>().MinBy(each => Vector3.Distance(each.Node.Position, SitePlan.CleaningKit.Position))!;
        var broom = bucket.Tool!;
        // The broom is taken first, so that the bucket is empty when it is tipped over and moved.
        player.Tap(broom);
        bucket.Furniture.EnableColliders(isThrown: true);
        bucket.Node.SetPose(new(6, 0.3f, 11), Rotations.Euler(new(90, 30, 0)));
        // From here physics moves the bucket, and the three seconds that follow let it fall and
        // come to rest.
        bucket.Furniture.Body.IsKinematic = false;
        game.Wait(3);
        // A tipped bucket is measured at the centre of its collider's bounds, the upright paint
        // kit below at its node.
        Assert.InRange(FlatDistanceToArrow(bucket.Furniture.Parts.Colliders[0].Bounds.Centre), 0, 0.01f);
        Assert.EndsWith("in an empty bucket, out in the yard behind reception.", Reminder("Click the litter"));
        player.PutToolBack();
        // The broom has to end up in the same bucket, although that now lies elsewhere.
        Assert.Equal((false, broom), (BroomInteraction.Instance.Enabled, bucket.Tool));

        var kit = game.All<PaintBucket>().Single();
        player.Tap(kit.PaintRoller).Wait(1.1f);
        Assert.InRange(FlatDistanceToArrow(kit.Node.Position), 0, 0.01f);
        Assert.EndsWith("in its bucket, in room 102.", Reminder("Click a room's wall"));
        player.PutToolBack();
        Assert.False(PaintRollerInteraction.Instance.Enabled);
    }
}
