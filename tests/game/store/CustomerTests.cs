/*
 * Follows customers from arrival through shopping, queueing and leaving, including the ways in
 * which a visit goes wrong. Tests of arrivals and crowd size start a Playtest with the crowd
 * controller running; the others go through Quiet, which stops it and clears the site, so that the
 * customers present are those the test sends or spawns. Control then mostly passes through
 * WaitUntil, which lets game time run until a shopper reaches a state, with a limit where speed
 * matters. Crowd and Counter read the running game's singletons, so they are of use only after the
 * game has started.
 */
namespace Marrowgate.Tests;

public class CustomerTests
{
    private static CustomerController Crowd => CustomerController.Instance;

    private static Checkout Counter => CheckoutManager.Instance.Checkouts[0];

    /// <summary>
    /// The rows bracket both ends of the day: arrivals begin after 475 and by 480, and cease after
    /// 1155 and by 1160. The count is read without any wait, so the first customer has to be there
    /// as soon as the game starts.
    /// </summary>
    [Theory]
    [InlineData(475, 0)]
    [InlineData(480, 1)]
    [InlineData(1155, 1)]
    [InlineData(1160, 0)]
    public void PeopleArriveOnlyInOpeningHours(int time, int arrivals)
    {
        using var game = Playtest.Start(save => save.Progression.CurrentTime = time);
        Assert.Equal(arrivals, Crowd.CustomerCount);
    }

    [Fact]
    public void TheCrowdGrowsWithLevelAndSectionsAndARushLastsUntilTheNextLevel()
    {
        using var game = Playtest.Start(save =>
            (save.Progression.StoreLevel, save.Progression.UnlockedRoomSectionList) = (19, [1, 2, 3]));
        Assert.Equal(35, Crowd.CurrentMaxCustomersInStore);
        Crowd.AttactMoreCustomers();
        // The rush lifts the limit from 35 to 50. The experience added below raises the level,
        // after which the limit is 36: one above the old value, with nothing of the rush left.
        Assert.Equal((50, 5.5f), (Crowd.CurrentMaxCustomersInStore, Crowd.SpawnTimer));
        StoreLevelController.Instance.UpdateStoreExperience(19_000);
        Assert.Equal(36, Crowd.CurrentMaxCustomersInStore);
        Assert.Equal(8.32f, Crowd.SpawnTimer, 0.001f);
    }

    [Fact]
    public void EveryLookReachesADoorInGoodTimeAndTurnsBackWhenItIsClosed()
    {
        using var game = Quiet(open: false);
        foreach (var (look, _) in Cast.Customers.Index())
        {
            // The two remainders pair both entries with both doors: looks 0 and 1 go to the store
            // door from entries 0 and 1, looks 2 and 3 to the motel from the same two, and look 4
            // begins again.
            var entry = SitePlan.Entries[look % 2];
            var customer = CustomerGenerator.Instance.SpawnCustomer(look, entry.Position, Quaternion.Identity);
            var door = look % 4 < 2 ? SitePlan.StoreDoor : SitePlan.MotelPoint;
            // Spawning straight from the generator bypasses the controller, so the customer is
            // counted by hand; the wait for an empty crowd at the end reads that count.
            Crowd.AddCustomer();
            customer.WalkToDoor(door.Position);
            game.WaitUntil(() => customer.CurrentState == Customer.State.MoveToExit, "the turning back", 12.5f);
            // Turning back early would also reach MoveToExit, so the distance shows that the
            // customer really got to the door.
            Assert.InRange(Vector3.Distance(customer.Node.Position, door.Position), 0, 0.3f);
        }
        game.WaitUntil(() => Crowd.CustomerCount == 0, "all to leave");
        Assert.Empty(game.All<Customer>());
    }

    [Fact]
    public void ACrowdShowsEveryLookBeforeAnyTwins()
    {
        using var game = Quiet(open: false);
        int count = Cast.Customers.Count;
        // Three rounds are drawn because the start may lie up to count - 1 looks in. That still
        // leaves 2 * count + 1 looks, enough for two full rounds to compare; the incomplete chunk
        // at the end is dropped.
        var looks = Enumerable.Range(0, 3 * count)
            .Select(_ => CustomerGenerator.Instance.SpawnCustomer(SitePlan.Exit.Position, Quaternion.Identity).CustomerID)
            .ToList();

        // Someone may have come before the test began, so the rounds may start anywhere within the first one.
        Assert.Contains(Enumerable.Range(0, count), start => looks.Skip(start).Chunk(count)
            .Where(round => round.Length == count).All(round => round.Distinct().Count() == count));
    }

    [Fact]
    public void AWalledInCustomerWaitsAndWalksOnOnceTheWayIsOpen()
    {
        using var game = Quiet(save => save.StockShelves());
        var shopper = game.SendShopper();
        game.Player.EnterCheckout().ScanGoods();
        var wall = game.WallIn(Counter.Node.Position, reach: 3);

        game.Player.ServeCustomer();
        game.WaitUntil(() => shopper.CurrentState == Customer.State.Idle, "the shopper to be held up");
        var stoodAt = shopper.Node.Position;
        game.Wait(20);
        // The position is compared exactly and the count must still be 1: the shopper neither
        // edges forward nor is taken out of the game while it is stuck.
        Assert.Equal((stoodAt, 1), (shopper.Node.Position, Crowd.CustomerCount));

        wall.Destroy();
        // Taking the wall away does not by itself show the walkers a way through; the surface they
        // find their paths on is rebuilt first.
        NavSurface.Instance.Rebuild();
        game.WaitUntil(() => shopper.IsWalking, "the shopper to walk on", 1);
        game.Player.LeaveCheckout().WaitForClosingTime();
        game.WaitUntil(() => Crowd.CustomerCount == 0, "the shopper to leave");
    }

    [Fact]
    public void AShopperCrouchesOnceForSeveralUnitsAndRisesBeforeWalkingOn()
    {
        using var game = Quiet(save => save.AddDisplay(ShelvingFurniture.StandardShelf, SitePlan.Shelves[0], 1));
        var slot = game.All<DisplaySlot>().Single(each => !each.IsEmpty);
        // Animators are switched off for customers out of view, so the player has to stand facing
        // the shelf for the clips to be played and recorded.
        game.Player.WalkTo(slot.DisplayPosition - 4 * Vector3.UnitZ).LookAt(slot.DisplayPosition + Vector3.UnitY);
        // The names are picked by the enum's numeric value, so their order has to match that of
        // DisplayHeight.
        string height = new[] { "Low", "Mid", "High" }[(int)slot.DisplayHeight];
        // How many units a shopper takes is not set here, so shoppers are sent until one takes at
        // least two. Those who take one are checked as well, and for them no Repeat clip is
        // expected.
        for (int units = 0; units < 2;)
        {
            var shopper = game.SendShopper();
            var clips = new List<string>();
            game.WaitUntil(() =>
            {
                string clip = shopper.Animator.State;
                // A clip is noted only when it differs from the one before, so frames of the same
                // clip, and several Repeats in a row, make one entry.
                if (shopper.Purchases.Count > 0 && clips.LastOrDefault() != clip) clips.Add(clip);
                return shopper.CurrentState == Customer.State.MoveToCheckout;
            }, "the shopping to be done");
            units = shopper.Purchases.Count;
            string[] reaches = units > 1 ? ["Enter", "Repeat", "Exit"] : ["Enter", "Exit"];
            Assert.Equal(reaches.Select(move => move + height), clips.Where(clip => clip.EndsWith(height)));
            // The last clip is left out because the shopper may by then be walking to the counter;
            // a Walk before that would mean it rose between two units.
            Assert.DoesNotContain("Walk", clips.SkipWhile(clip => !clip.EndsWith(height)).SkipLast(1));
            Assert.All(shopper.Purchases, item => Assert.Equal(slot.Product.minPrice, item.CustomerPurchasePrice));
        }
    }

    [Fact]
    public void AShopperSaysWhatIsWrongAndLeavesWithoutQueueing()
    {
        using var game = Quiet(save =>
        {
            save.AddDisplay(ShelvingFurniture.StandardShelf, SitePlan.Shelves[0], 1);
            save.SetPrice(1, 500);
        });
        string name = $"{Products.WithID(1).productName} {Products.WithID(1).productType}";
        AssertRemark(game.SendShopper(), $"{name} is too expensive!");

        var late = game.SendShopper();
        // The wait lets the shopper set out while the shelf still has stock; emptying it
        // afterwards makes the product vanish during the visit.
        game.Wait(1);
        var slot = game.All<DisplaySlot>().Single(each => !each.IsEmpty);
        while (!slot.IsEmpty) Pool.Despawn(slot.RemoveRandomProduct()!.Node);
        AssertRemark(late, $"I can't find {name} here.");

        // The counter is kept in a local because Counter indexes the manager's list, from which it
        // is about to be removed.
        var counter = Counter;
        CheckoutManager.Instance.RemoveCheckout(counter);
        AssertRemark(game.SendShopper(), "This store is too crowded!");
        Assert.Equal(0, counter.CustomerCount);

        void AssertRemark(Customer shopper, string remark)
        {
            // The wait ends at the first words the shopper says, so any other remark coming
            // earlier fails the comparison.
            game.WaitUntil(() => shopper.Saying() != null, "a remark");
            Assert.Equal(remark, shopper.Saying());
            game.WaitUntil(
                () => shopper.IsGuest || shopper.CurrentState == Customer.State.MoveToExit, "the shopper to go", 4);
        }
    }

    [Fact]
    public void AShopperKeptWaitingComplainsButStaysInLineWhileTheHeadStaysCalm()
    {
        using var game = Quiet(save => save.StockShelves());
        var head = game.SendShopper();
        game.WaitUntil(() => Counter.Belt.ProductCount > 0, "the first to unload", 60);
        var second = game.SendShopper();
        game.WaitUntil(() => second.CurrentState == Customer.State.MoveToWaiting, "the second to queue", 60);
        // The wait ends whichever of the two speaks first. A bubble lasts more than 3.4 seconds,
        // as the bubble test below shows, so words from the head would still be up after these 3.
        game.WaitUntil(() => second.Saying() != null || head.Saying() != null, "an outburst", 600).Wait(3);
        Assert.Null(head.Saying());
        Assert.Equal((Customer.State.MoveToWaiting, 2), (second.CurrentState, Counter.CustomerCount));
    }

    [Fact]
    public void ProductsCarriedOutUnpaidGoBackToThePoolAndStayLostToTheStore()
    {
        using var game = Quiet(save => save.StockShelves());
        int stock = game.All<Product>().Count;
        var shopper = game.SendShopper();
        game.WaitUntil(() => shopper.Purchases.Count > 0, "a product to be taken");
        CheckoutManager.Instance.RemoveCheckout(Counter);
        game.Player.CloseStore();
        game.WaitUntil(() => shopper.CurrentState == Customer.State.MoveToExit, "the shopper to give up");
        // A copy is taken so that the checks after the shopper has left do not depend on what its
        // own list holds by then.
        List<Product> taken = [.. shopper.Purchases];

        game.WaitUntil(() => Crowd.CustomerCount == 0, "the shopper to leave");
        Assert.All(taken, item => Assert.False(Pool.IsSpawned(item.Node)));
        Assert.Equal((stock - taken.Count, 250), (game.All<Product>().Count, game.Progression.Money));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ADisplayPackedAwayUnderAShoppersEyesStrandsNobody(int alreadyTaken)
    {
        using var game = Quiet(save => save.StockShelves());
        var shopper = game.SendShopper();
        // With nothing to be taken the condition holds at once, so the second's wait is what gets
        // the shopper on its way before the shelves go.
        game.Wait(1).WaitUntil(() => shopper.Purchases.Count == alreadyTaken, "the moment");
        foreach (var shelf in game.Pieces(ShelvingFurniture.StandardShelf.ID)) shelf.Discard();
        // The comparison relies on the order of the State values: anything from MoveToCheckout on
        // counts as having finished with the shelves.
        game.WaitUntil(
            () => shopper.IsGuest || shopper.CurrentState >= Customer.State.MoveToCheckout, "the shopper to go on");
        Assert.Equal(alreadyTaken, shopper.Purchases.Count(item => Pool.IsSpawned(item.Node)));
    }

    [Fact]
    public void ANewBubbleReplacesTheLastAndAWalkBegunUnseenShowsOnceSeen()
    {
        using var game = Quiet(open: false);
        game.Player.LookAt(game.Player.Position - Vector3.UnitZ + Vector3.UnitY);
        var customer = game.SendShopper();
        customer.DisplayMessage("One");
        game.Wait(1);
        customer.DisplayMessage("Two");
        Assert.False(customer.Animator.Enabled);
        game.Player.LookAt(customer.Node.Position + Vector3.UnitY);
        Assert.Equal(("Walk", "Two"), (customer.Animator.State, customer.Saying()));
        // This is 4.4 seconds after "One" and 3.4 after "Two". Counted from "One" the bubble would
        // already be gone, so a timer left over from the first message would show up here; "Two"
        // itself must be gone by 4.1 seconds.
        game.Wait(3.4f);
        Assert.Equal("Two", customer.Saying());
        Assert.True(game.TryWaitUntil(() => customer.Saying() == null, 0.7f));
    }

    [Theory]
    [InlineData(0.12f, 0.8f)]
    [InlineData(0.88f, 0.74f)]
    [InlineData(0.5f, 0.96f)]
    [InlineData(0.5f, 0.6f)]
    public void ABubbleHighInTheViewShowsWholeBelowTheHudsCards(float across, float up)
    {
        using var game = Quiet(open: false);
        var ahead = 4 * Rotations.Yaw(PlayerController.Instance.Look.Yaw).Rotate(Vector3.UnitZ);
        var speaker = CustomerGenerator.Instance.SpawnCustomer(0, game.Player.Position + ahead, Quaternion.Identity);
        speaker.DisplayMessage("I'm running out of patience!");
        var bubble = speaker.Node.GetAll<CustomerMessage>().Single();
        var head = bubble.Node.Parent!;

        var window = game.Runtime.ScreenSize;
        game.Player.SeeAt(head.Position, new(across, up)).Wait(0.4f);

        var balloon = bubble.Balloon.ScreenArea;
        // Within gives the overlap of two areas: if it equals the balloon, the balloon lies wholly
        // inside the window, and if it has size on both axes, the balloon is partly under a card.
        Assert.True(new Rect(Vector2.Zero, window).Within(balloon) == balloon, $"{balloon} leaves the window");
        foreach (var corner in new[] { OverlayUI.Instance.TopLeft, OverlayUI.Instance.TopRight })
        {
            Assert.False(balloon.Within(corner.ScreenArea).Size is { X: > 0, Y: > 0 }, $"{balloon} is under the cards");
        }
        // This low in the view nothing is in the way, so the bubble must not have been shifted
        // from the head at all.
        if (up < 0.7f) Assert.Equal(head.Position, bubble.Node.Position);
    }

    /// <summary>A game with nobody about, to which only those come whom the test sends.</summary>
    private static Playtest Quiet(Action<SaveController>? prepare = null, bool open = true)
    {
        var game = Playtest.Start(prepare);
        // The controller is stopped before the site is cleared, or it could send new customers in.
        // Clearing is needed because in opening hours one arrives as the game starts.
        Crowd.Enabled = false;
        foreach (var customer in game.All<Customer>()) Pool.Despawn(customer.Node);
        if (open) game.Player.OpenStore();
        return game;
    }
}
