namespace Marrowgate.Tests;

public sealed class ReminderTests
{
    [Fact]
    public void WhatWaitsOnThePlayerIsNamedUntilItIsSeenTo()
    {
        using var game = Playtest.Start();
        game.WithoutArrivals();
        var player = game.Player;
        AssertEndedBy("The store is closed. Click", () => player.OpenStore());

        Shoppers.Queue(PaymentType.Card, 2);
        AssertEndedBy("A customer waits", () => player.EnterCheckout());
        player.ServeCustomer().LeaveCheckout();

        var room = game.BestFreeRoom()!;
        game.SendGuest();
        player.AwaitGuest();
        AssertEndedBy("A guest waits", () => player.EnterReception());
        player.ServeGuest();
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
        Assert.InRange((arrow.Node.Position - broom.Bucket.Node.Position).Flat().Length(), 0, 0.01f);
        Assert.Single(Pointers());

        player.TakeBroom().Wait(0.1f);
        Assert.Equal((0, 0), (Arrows().Count, Pointers().Count));
        player.PutToolBack().Wait(0.1f);
        Assert.Single(Arrows());
        player.Sweep(room).Wait(0.1f);
        Assert.Empty(Arrows());
    }
}
