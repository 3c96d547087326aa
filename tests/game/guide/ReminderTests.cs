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
}
