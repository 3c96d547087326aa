/*
 * Plays out how the counter, its queue and the store sign act on each other in a running game. A
 * test starts its own Playtest, drives it through chained player actions and reads the outcome
 * from shared singletons such as StoreStatus and CheckoutManager, so the game has to be started
 * before Counter is read. Counter looks up the first entry of the live list at every use; tests
 * that go on to move or remove the counter therefore hold it in a local first. Shoppers.Queue puts
 * customers in line without waiting for arrivals.
 */
namespace Marrowgate.Tests;

/// <summary>The counter as furniture, and the sign that depends on it.</summary>
public sealed class CounterTests
{
    private static readonly Place Elsewhere = new(-7.5f, 8, 180);

    private static Checkout Counter => CheckoutManager.Instance.Checkouts[0];

    [Fact]
    public void TheSignNeedsAPlacedCounterToOpenButNotToClose()
    {
        using var game = Playtest.Start();
        var (player, sign, counter) = (game.Player, game.All<StoreStatusSign>()[0], Counter);
        player.Tap(sign).Strike(Key.LeftMouse);
        Assert.True(StoreStatus.Instance.IsOpen);

        // With its colliders off the counter no longer counts as placed. Closing must still work
        // in that state, and the tap after it must be refused.
        counter.DisableColliders();
        player.CloseStore().Wait(0.6f).Tap(sign);
        Assert.False(StoreStatus.Instance.IsOpen);
        Assert.Equal("Can't open store (Please place Checkout table)", game.Notification);
    }

    [Fact]
    public void TheClockTurnsTheSignAtClosingTimeAndWhenTheNightIsContinued()
    {
        using var game = Playtest.Start(save => save.Progression.CurrentTime = 1250);
        game.Player.OpenStore();
        game.WaitUntil(() => DayNightManager.Instance.DayEnded, "closing time").Wait(0.6f);
        // The day has ended by now, so this tap must not turn the sign back to open; ContinueNight
        // does that below without any tap.
        game.Player.Tap(game.All<StoreStatusSign>()[0]);
        Assert.False(StoreStatus.Instance.IsOpen);

        DayNightManager.Instance.ContinueNight();
        Assert.True(StoreStatus.Instance.IsOpen);
    }

    [Fact]
    public void CustomersChooseTheShorterQueueAndTiesGoToTheLastOrder()
    {
        using var game = Playtest.Start(save =>
        {
            save.AddFurniture(StoreFurniture.Checkout.ID, SitePlan.Checkout);
            save.AddFurniture(StoreFurniture.Checkout.ID, Elsewhere);
        });
        var (first, second) = (Counter, CheckoutManager.Instance.Checkouts[1]);
        Shoppers.Queue(PaymentType.Cash, 1);
        Shoppers.Queue(PaymentType.Cash, 1);

        // Had the second shopper ignored queue lengths, the counts would be 2 and 0. At one each
        // the counters tie, and the later entry of Checkouts has to win.
        Assert.Equal((1, 1), (first.CustomerCount, second.CustomerCount));
        Assert.Same(second, CheckoutManager.Instance.GetAvailableCheckout());
    }

    [Fact]
    public void ACounterMovesOnlyWhileTheStoreIsClosedAndItsQueueFollows()
    {
        using var game = Playtest.Start();
        var (player, counter) = (game.Player, Counter);
        Shoppers.Queue(PaymentType.Card, 1, 2);
        Shoppers.Queue(PaymentType.Cash, 4);
        player.OpenStore().Hold(counter);
        Assert.Equal("Can't pick up (Close the store and wait for customers to leave)", game.Notification);

        float before = game.Progression.Money;
        player.CloseStore().Hold(counter).PlaceAt(Elsewhere).EnterCheckout().ServeCustomer().ServeCustomer();
        // The 7 is 1 + 2 from the first shopper and 4 from the second, so both followed the
        // counter to its new place and paid in full there.
        Assert.Equal(before + 7, game.Progression.Money, 0.001f);
    }

    [Fact]
    public void ACounterKeepsRoomToWorkBetweenItselfAndAWall()
    {
        using var game = Playtest.Start();
        var counter = Counter;
        game.Player.Hold(counter).PlaceAt(new Place(-7.5f, 11, 180)).EnterCheckout();
        // The ray runs 2 units along the player's aim; meeting structure within that reach would
        // mean the counter had left the player facing a wall.
        Assert.False(Physics.Raycast(Camera.Main.Aim, 2, LayerMask.Of(Layers.Structure), out _));
        Assert.True(Camera.Main.Position.Z < SitePlan.Shelves[0].Position.Z + 0.45f);
    }

    [Theory]
    [InlineData("PACK", false)]
    [InlineData("THROW", false)]
    [InlineData("THROW", true)]
    public void ACounterOutOfUseSendsItsQueueHomeAndLeavesNoGoodsBehind(string button, bool duringACheer)
    {
        using var game = Playtest.Start();
        var (player, counter) = (game.Player, Counter);
        var head = duringACheer ? player.EnterCheckout().AwaitChange(1, 2) : Shoppers.Queue(PaymentType.Card, 1, 2);
        // Customers are pooled objects, so a plain reference would outlive the visit. The test
        // waits for the lease's Value to turn null as the sign that this shopper has gone.
        Lease<Customer>[] queue = [new(head), new(Shoppers.Queue(PaymentType.Cash, 4))];
        game.WaitUntil(() => counter.Belt.Products.Count > 0, "the goods");
        // One more than the change due is handed over, and the player leaves at once, so that the
        // counter is picked up while the head of the queue is still its current customer.
        if (duringACheer) player.GiveChange(counter.Till.ChangeAmount + 1).Press("OK").LeaveCheckout();
        player.Hold(counter);
        Assert.Same(head, counter.GetCurrentCustomer());
        player.Press(button);

        game.WaitUntil(() => queue.All(shopper => shopper.Value == null), "the queue to leave", 60);
        Assert.Empty(game.All<Product>());
        Assert.Empty(CheckoutManager.Instance.Checkouts);
    }

    [Fact]
    public void ACustomerWhoCannotFollowAMovedCounterTrapsNobodyAtIt()
    {
        using var game = Playtest.Start();
        var (player, counter) = (game.Player, Counter);
        var shopper = Shoppers.Queue(PaymentType.Card, 3);
        game.WaitUntil(() => counter.Belt.ProductCount > 0, "the goods");
        player.Hold(counter).WalkTo(Elsewhere.Then(new(0, 0, 2.5f)).Position);
        // The wall goes up while the counter is in the player's hands, so the shopper is already
        // shut in when the counter lands and cannot walk after it.
        game.WallIn(shopper.Node.Position, reach: 0.8f);
        player.PlaceAt(Elsewhere).EnterCheckout().ScanGoods();
        Assert.Equal(Customer.State.Idle, shopper.CurrentState);

        // No assertion follows: what matters is that the sale and the leaving can be carried
        // through although the shopper stands elsewhere.
        player.ClickOn(counter.Belt.Node.Position).ServeCustomer().LeaveCheckout();
    }

    [Fact]
    public void LeavingAfterTheSecondSaleBringsAnAdvertAndStartsTheCountAgain()
    {
        using var game = new Playtest(settings: new()).EnterWorld(Playtest.SkipIntroductions).WithoutArrivals();
        // The expected values follow the sale count: the first sale brings nothing, the second an
        // advert, and the third is the first of a new count.
        foreach (bool advert in new[] { false, true, false })
        {
            game.Wait(300);
            Shoppers.Queue(PaymentType.Card, 1);
            game.Player.EnterCheckout().ServeCustomer().Press("Leave").Wait(0.5f);
            Assert.Equal(advert, game.IsAdShowing());
            game.Player.CloseAnyAd();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayerStepsToTheLeavePointOnlyIfItIsFree(bool blocked)
    {
        // The leave point is given relative to the counter, so it is carried over to the counter's
        // place in the world before a bin is put on it or the player's position is compared with
        // it.
        var leavePoint = SitePlan.Checkout.Then(CheckoutModel.Leave.At);
        using var game = Playtest.Start(save =>
        {
            if (blocked) save.AddFurniture(StoreFurniture.Bin.ID, leavePoint);
        });
        var stood = game.Player.EnterCheckout().Position;
        game.Player.LeaveCheckout().Wait(0.5f);

        Assert.InRange(Vector3.Distance(blocked ? stood : leavePoint.Position, game.Player.Position), 0, 0.05f);
        Assert.True(Input.IsCursorCaptured);
    }
}
