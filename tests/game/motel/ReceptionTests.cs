/*
 * Rents rooms at the motel's desk and follows the guests from the queue to their rooms and out
 * again. A rental goes through picking a room on the board, checking the guest in and taking the
 * rent, and tests stop between these to restart, close the store or let a guest lose patience.
 * Each game is started without arrivals, so the number of guests is known. Expected rents are
 * worked out from the room's rent, the guest's hours and the state of the room.
 */
namespace Marrowgate.Tests;

/// <summary>Renting rooms by hand. Nobody comes but the guests that a test sends.</summary>
public sealed class ReceptionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoomIsRentedLivedInLeftAndSwept(bool reloads)
    {
        using var game = Start();
        game.Player.OpenStore().Tap(game.Desk());
        var guest = game.SendGuest(look: 5);
        game.Player.RentOut(102);
        // A clean room costs 5% more: a rent of 20 for 3 hours would come to 63. It is worked out
        // before any restart, while the guest is at hand.
        float price = game.Room(102).RoomRent * guest.RentalTimeInHours * 1.05f;
        Assert.Equal(("Room rented!", 100), (game.Notification, game.Progression.StoreExperience));
        game.Player.LeaveReception();

        // Arrivals have to be turned off again after each restart, and the store opened again.
        if (reloads) game.Restart().WithoutArrivals().Player.OpenStore();
        Assert.Equal((RoomStatus.Occupied, 5), (game.Room(102).RoomStatus, game.Room(102).CustomerID));
        game.WaitUntil(() => game.Notification == "Customer checked out", "the check-out", 70);
        // The guest from before a restart is another object, so it is known by its look, 5.
        Assert.Equal(5, game.All<Customer>().Single().CustomerID);

        if (reloads) game.Restart().WithoutArrivals();
        game.Player.Sweep(game.Room(102));
        Assert.Equal(RoomStatus.Available, game.Room(102).RoomStatus);
        // The game starts with 250, so the rent must have come in exactly once, with or without
        // the restarts.
        Assert.Equal(250 + price, game.Progression.Money, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingAfterACheckInBringsTheRentExactlyOnce(bool hasPaid)
    {
        using var game = Start();
        var guest = game.SendGuest();
        game.Player.EnterReception().AwaitGuest().PickRoom(101).Press("Check in");
        float price = game.Room(101).RoomRent * guest.RentalTimeInHours * 1.05f;
        if (hasPaid) game.Player.TakeRent();

        // The guest is in the room after the restart whether or not the rent was taken before.
        // Unpaid rent is made good, and paid rent isn't added again.
        Assert.True(game.Restart().Room(101).CustomerInRoom);
        Assert.Equal(250 + price, game.Progression.Money, 0.001f);
    }

    [Fact]
    public void AGuestBarredFromTheRoomGoesInOnceTheWayIsOpen()
    {
        using var game = Start();
        var walls = game.WallIn(game.Room(103).Entry.Position, reach: 2);
        var guest = game.SendGuest();
        game.Player.EnterReception().RentOut(103);
        // The ten seconds more show that the guest stays outside and doesn't get in some other
        // way.
        game.WaitUntil(() => guest.IsHeldUp, "the guest to be held up").Wait(10);
        Assert.Equal((false, 0), (game.Room(103).CustomerInRoom, CustomerController.Instance.CustomerCount));

        walls.Destroy();
        // Paths are found on this surface, so it has to be built anew once the walls are gone.
        NavSurface.Instance.Rebuild();
        game.WaitUntil(() => game.Room(103).CustomerInRoom, "the guest to walk in", 10);
    }

    [Fact]
    public void AGuestReachesEveryDoor()
    {
        using var game = Start(save => save.OwnSections(5));
        var rooms = RoomManager.Instance.MotelRoomList;
        game.Player.EnterReception();
        // Each round lets one room, and the loop ends when none is free. Guests are sent while
        // fewer than two are at the desk, so one may be left over at the end.
        while (game.BestFreeRoom() != null)
        {
            if (game.Desk().CustomerCount < 2) game.SendGuest();
            game.Player.ServeGuest();
        }
        game.WaitUntil(() => rooms.All(room => room.CustomerInRoom), "all the guests to walk in", 60);
        Assert.Equal(20, rooms.Count);

        // With the house full, the next is turned away.
        game.SendGuest();
        game.Player.ServeGuests();
        game.WaitUntil(() => game.All<Customer>().Count == 0, "the rest to go", 60);
        Assert.Equal(0, CustomerController.Instance.CustomerCount);
    }

    [Fact]
    public void TheBoardPricesWhatCanBeLetAndRefusesTheRest()
    {
        using var game = Start(save =>
        {
            save.Occupy(101);
            save.Room(103).roomStatus = RoomStatus.Dirty;
        });
        var player = game.Player.EnterReception();
        // Set in the running game, after the save was loaded, unlike the states of the other two
        // rooms.
        game.Room(104).RoomStatus = RoomStatus.Cleaning;
        (int Room, string Refusal)[] refusals =
        [
            (210, "Room not unlocked yet"), (101, "Room already rented"), (104, "Room is being cleaned"),
            (102, "No customer available"),
        ];
        // These run before a guest is sent, as room 102 could be let and is refused just because
        // nobody is there.
        foreach (var (room, refusal) in refusals)
        {
            Assert.Equal((false, refusal), (player.PickRoom(room).CanPress("Check in"), game.Notification));
        }

        var guest = game.SendGuest();
        player.AwaitGuest().PickRoom(103);
        // A dirty room costs half, without the 5% for a clean one: a rent of 20 for 3 hours would
        // come to 30.
        float half = game.Room(103).RoomRent * guest.RentalTimeInHours / 2;
        Assert.Superset(new HashSet<string> { "Dirty! (-50%)", $"${half:0.00}" }, game.ScreenTexts.ToHashSet());
    }

    [Fact]
    public void AQuoteGoesWhenACleanerTakesItsRoomAndTheCleanRoomLetsAtTheCleanPrice()
    {
        using var game = Start(save => save.Room(103).roomStatus = RoomStatus.Dirty);
        var guest = game.SendGuest();
        var player = game.Player.EnterReception().AwaitGuest().PickRoom(103);
        Assert.Contains("Dirty! (-50%)", game.ScreenTexts);

        // Room 103 is the dirty one, so the cleaner takes it while its price is still on the
        // board.
        CleanerManager.Instance.Hire();
        player.Wait(0.1f);
        Assert.Equal(RoomStatus.Cleaning, game.Room(103).RoomStatus);
        // The guest stays at the counter and just the quote is gone, so another room could be
        // picked.
        Assert.Equal((true, false), (game.Desk().HasCustomer, player.CanPress("Check in")));
        Assert.DoesNotContain("Dirty! (-50%)", game.ScreenTexts);
        var button = game.All<RoomRentUI>().Single(each => each.RoomID == 103).Button;
        Assert.Equal(ColorUtility.CleaningColor, button.Color);
        Assert.Equal(("Room is being cleaned", false), (player.PickRoom(103).Game.Notification, player.CanPress("Check in")));

        game.WaitUntil(() => game.Room(103).RoomStatus == RoomStatus.Available, "the cleaner to finish", 60);
        // Read after the cleaning, so that the rent is all that is added until the check below.
        float money = game.Progression.Money;
        player.PickRoom(103);
        Assert.Contains("Clean! (+5%)", game.ScreenTexts);
        player.Press("Check in").TakeRent();
        float price = game.Room(103).RoomRent * guest.RentalTimeInHours * 1.05f;
        Assert.Equal(money + price, game.Progression.Money, 0.001f);
    }

    [Fact]
    public void OnlyThePickedRoomIsMarkedOnTheBoardUntilTheGuestIsCheckedIn()
    {
        using var game = Start();
        game.SendGuest();
        // Picking 103 has to take the mark off 101.
        game.Player.EnterReception().AwaitGuest().PickRoom(101).PickRoom(103).Wait(0.1f);
        Assert.Equal([103], MarkedRooms(game));

        game.Player.Press("Check in").TakeRent().Wait(0.1f);
        Assert.Empty(MarkedRooms(game));
    }

    [Fact]
    public void AGuestWhoBurstsOutAtTheCounterCannotBeCheckedIn()
    {
        using var game = Start();
        var guest = game.SendGuest();
        game.Player.EnterReception().AwaitGuest().PickRoom(101);
        // The room stays picked while the guest runs out of patience, so the check-in has to be
        // withdrawn by the outburst itself.
        game.WaitUntil(() => !game.Desk().HasCustomer, "an outburst", 600);

        Assert.False(game.Player.CanPress("Check in"));
        game.Player.PickRoom(101);
        Assert.Equal("No customer available", game.Notification);
        // The guest stays in its fit of anger for this long before it leaves the desk and heads
        // for the exit.
        game.Wait(Customer.ANIMATOR_ANGRY_LENGTH);
        Assert.Equal((0, Customer.State.MoveToExit), (game.Desk().CustomerCount, guest.CurrentState));
    }

    [Fact]
    public void AGuestWhoBurstsOutInTheQueueAsksForNothingWhenItsTurnComes()
    {
        using var game = Start();
        game.SendGuest();
        // The rent is left untaken, so the first guest holds the counter and the second has to
        // queue.
        game.Player.EnterReception().AwaitGuest().PickRoom(101).Press("Check in");
        var second = game.SendGuest();
        game.WaitUntil(() => second.CurrentState == Customer.State.MoveToWaiting, "the second guest to queue");
        // The state None marks the outburst here, while the guest is still in the queue.
        game.WaitUntil(() => second.CurrentState == Customer.State.None, "an outburst", 600);

        game.Player.TakeRent();
        // The full five seconds must pass without a customer at the counter, so false is the
        // result wanted.
        Assert.False(game.TryWaitUntil(() => game.Desk().HasCustomer, 5));
        Assert.Equal((0, Customer.State.MoveToExit), (game.Desk().CustomerCount, second.CurrentState));
    }

    [Theory]
    [InlineData(4.5f)]
    [InlineData(9)]
    public void ClosingTimeSendsHomeAllButAGuestWhoHasARoom(float secondsToPayment)
    {
        using var game = Start(save => save.Progression.CurrentTime = DayNightManager.ENDING_TIME - 60);
        game.Player.OpenStore().EnterReception();
        game.SendGuest();
        game.Player.AwaitGuest().PickRoom(101).Press("Check in").WaitForClosingTime();
        // Six are more than the queue has room for, so the count stops at its number of places.
        for (int i = 0; i < 6; i++) game.SendGuest();
        Assert.Equal(SitePlan.DeskQueue.Count, game.Desk().CustomerCount);

        // The player can't leave the desk while a checked-in guest still has to pay, even after
        // closing time.
        Assert.False(game.Player.Wait(secondsToPayment).CanPress("Leave"));
        game.Player.TakeRent();
        Assert.False(game.TryWaitUntil(() => game.Desk().HasCustomer, 5));
        game.WaitUntil(() => game.All<Customer>().Count == 0, "everyone to go", 60);
        Assert.Equal((true, 0), (game.Room(101).CustomerInRoom, game.Desk().CustomerCount));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryGuestsFaceShowsAboveTheBoard(int width, int height)
    {
        using var game = Start();
        game.Runtime.ScreenSize = new(width, height);
        game.Player.EnterReception();
        for (int look = 0; look < Cast.Customers.Count; look++)
        {
            var guest = game.SendGuest(look);
            game.Player.AwaitGuest().PickRoom(101).Wait(0.4f);
            // Heights above the guest's feet, scaled by stature: a guest of stature 1 is tested at
            // 1.3 and 1.8, one of 0.9 at 1.17 and 1.62.
            foreach (float chinOrCrown in new[] { 1.3f, 1.8f })
            {
                var point = guest.Node.Position + Vector3.UnitY * chinOrCrown * Cast.Customers[look].Stature;
                var pixel = Camera.Main.ToScreen(point).AsVector2();
                Assert.InRange(pixel.Y, 0, height);
                // A control at this pixel would mean that the board covers the face.
                Assert.Null(Input.ControlAt(pixel));
            }
            // Sends the guest off, so that the next look can come to the counter.
            game.Player.Press("Decline");
        }
    }

    [Fact]
    public void LeavingAfterTheSecondRentalBringsAnAdvert()
    {
        using var game = new Playtest(settings: new()).EnterWorld(Playtest.SkipIntroductions).WithoutArrivals();
        // The first round expects no advert and the second one does, both in the same game, so the
        // rentals add up.
        foreach (bool advert in new[] { false, true })
        {
            game.Wait(300).SendGuest();
            game.Player.EnterReception().ServeGuest();
            game.Player.Press("Leave").Wait(0.5f);
            Assert.Equal(advert, game.IsAdShowing());
        }
    }

    private static int[] MarkedRooms(Playtest game) =>
        [.. game.All<RoomRentUI>().Where(each => each.IsMarked).Select(each => each.RoomID)];

    /// <summary>
    /// Tests start here so that no guest turns up unasked. After a restart they have to turn
    /// arrivals off themselves.
    /// </summary>
    private static Playtest Start(Action<SaveController>? prepare = null) => Playtest.Start(prepare).WithoutArrivals();
}
