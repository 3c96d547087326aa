/*
 * Follows motel rooms through letting, check-out, cleaning, furnishing and reloading. Tests
 * prepare a room through its saved record or through RoomManager, let game time pass with waits
 * and scripted player moves, and then read results as the player would meet them: signs,
 * notifications, doors, visible pieces and rent. RoomManager.Instance is the shared state behind
 * them. After a restart, rooms and pieces are looked up again instead of being reached through
 * references taken earlier.
 */
namespace Marrowgate.Tests;

public sealed class RoomTests
{
    private static RoomManager Rooms => RoomManager.Instance;

    private static (string, string) Signs(MotelRoom room) => (room.Signs.Status.Text, room.Signs.Info.Text);

    private static bool Shows(Furniture piece) => piece.Node.Require<Visual>().IsRunning;

    [Fact]
    public void AStayCountsDownButEndsOnlyOnceTheGuestIsIn()
    {
        using var game = Playtest.Start();
        CustomerController.Instance.Enabled = false;
        var room = game.Room(102);
        Assert.Equal(("Rent", "$14.00"), Signs(room));
        Rooms.AddRoom(102, customerID: 7, rentalTimeInHours: 1);
        // The room is let already, so this second call changes nothing: the sign stays at 09:00,
        // one hour on from 08:00, and the guest who comes out later is number 7, not 3.
        Rooms.AddRoom(102, customerID: 3, rentalTimeInHours: 5);
        Assert.Equal(("Occupied", "Till 09:00"), Signs(room));

        game.Player.OpenStore().Wait(14);
        // The time has run out, yet the room stays let because its guest has not arrived. Setting
        // CustomerInRoom below is what releases the check-out.
        Assert.True(room is { RoomStatus: RoomStatus.Occupied, RoomData.rentTime: <= 0 });

        int before = CustomerController.Instance.CustomerCount;
        room.CustomerInRoom = true;
        game.WaitUntil(() => room.RoomStatus == RoomStatus.Dirty, "the check-out", 1.1f);
        Assert.Equal(("Customer checked out", 8, -1), (game.Notification, room.GarbageCount, room.CustomerID));
        // The departing guest is counted as a customer again, so the count rises by one until he
        // has left the site.
        Assert.Equal(before + 1, CustomerController.Instance.CustomerCount);
        Assert.Contains(game.All<Customer>(), guest => guest is { CustomerID: 7, IsGuest: true }
            && Vector3.Distance(guest.Node.Position, room.Entry.Position) < 0.5f);
        game.WaitUntil(() => CustomerController.Instance.CustomerCount == 0, "the guest to leave", 60);
    }

    [Fact]
    public void AStayOverNightEndsByTheGamesOwnClock()
    {
        using var game = Playtest.Start(save => save.Progression.CurrentTime = 1200);
        Rooms.AddRoom(101, customerID: 0, rentalTimeInHours: 3);
        // Three hours from this starting time run past midnight, so the sign has to wrap to the
        // next day's hours.
        Assert.Equal(("Occupied", "Till 02:00"), Signs(game.Room(101)));

        game.Player.OpenStore();
        game.WaitUntil(() => DayNightManager.Instance.DayEnded, "the day to end");
        // Read after the day has ended and with no wait before the new day starts, because the
        // comparison below is exact: the night takes 480 off the stay.
        float left = game.Room(101).RoomData.rentTime;
        DayNightManager.Instance.StartNewDay();
        Assert.Equal(left - 480, game.Room(101).RoomData.rentTime);
    }

    [Fact]
    public void ShortAndOddSavedRecordsAreMadeWhole()
    {
        // Four kinds of damage are seeded: a let room without its guest, a room caught in
        // mid-cleaning, a status outside the enum, and a paint list that is too short, with an
        // index out of range in one entry and nothing set in the other.
        using var game = Playtest.Start(save =>
        {
            (save.Room(101).roomStatus, save.Room(101).rentTime) = (RoomStatus.Occupied, 60);
            save.Room(102).roomStatus = RoomStatus.Cleaning;
            save.Room(103).roomStatus = (RoomStatus)9;
            save.Room(103).paintableDataList = [new() { paintIndexArray = [99, 1, 2] }, new()];
        });
        Assert.True(game.Room(101) is { CustomerInRoom: true, Door.IsOccupied: true });
        // Cleaning does not survive a load. The room falls back to Dirty with its full 8 pieces of
        // garbage, so the work starts over.
        Assert.True(game.Room(102) is { RoomStatus: RoomStatus.Dirty, GarbageCount: 8, Door.IsOccupied: false });
        Assert.Equal(RoomStatus.Available, game.Room(103).RoomStatus);
        // Saving again must write one record per room, in list order, with as many paint entries
        // as the room has paintable surfaces, also for room 103, which was loaded with two.
        Assert.Equal(
            Rooms.MotelRoomList.Select(room => (room.RoomID, room.PaintableList.Count)),
            game.Restart().Progression.RoomDataList.Select(record => (record.roomID, record.paintableDataList.Count)));
    }

    [Fact]
    public void ThePickPrefersCleanRoomsAndSparesThePlayers()
    {
        using var game = Playtest.Start(save => save.Room(101).roomStatus = RoomStatus.Dirty);
        game.Player.Enter(game.Room(102));
        game.Room(104).RoomStatus = RoomStatus.Cleaning;
        List<int> picks = [];
        // Letting the picked room is what moves the loop on, as a let room is no longer offered.
        // Clean 103 comes first and dirty 101 second; 102 is passed over because the player is in
        // it, and 104 because it is being cleaned.
        while (Rooms.TryGetAvailableRoom(out int roomID))
        {
            picks.Add(roomID);
            Rooms.AddRoom(roomID, 0, 1);
        }
        Assert.Equal([103, 101], picks);

        // Let while dirty, the room is left with the garbage that it had.
        Rooms.RemoveRoom(101);
        Assert.Equal(8, game.All<Garbage>().Count);
    }

    [Fact]
    public void ALockedDoorKeepsThePlayerOutButNeverIn()
    {
        using var game = Playtest.Start();
        var room = game.Room(101);
        // Taken while the door is still shut, to prove at the end that the refused attempt did not
        // turn it.
        var shut = room.Door.Node.Forward;
        game.Player.Enter(room);
        room.RoomStatus = RoomStatus.Cleaning;
        Assert.False(room.IsDoorOpen);
        // The door is shut, but the player stands inside, so the furniture must stay visible.
        Assert.True(Shows(room.Furniture[0]));

        // The walk leads from inside the room to the cleaning kit outside, so it succeeds only if
        // the lock lets the player out. Using the door from there is then refused.
        game.Player.Wait(0.2f).WalkTo(SitePlan.CleaningKit.Position).UseDoor(room);
        Assert.Equal(("Room is currently occupied!", false), (game.Notification, room.IsDoorOpen));
        Assert.True(Vector3.Distance(shut, room.Door.Node.Forward) < 1e-3f);
    }

    [Fact]
    public void ContentsShowOnlyWhileTheyCouldBeSeen()
    {
        using var game = Playtest.Start(save => save.Room(101).roomStatus = RoomStatus.Dirty);
        var room = game.Room(101);
        (bool, bool) Shown() => (Shows(room.Furniture[0]), room.GarbageList[0].Node.Active);
        Assert.Equal((false, false), Shown());

        // The second tap falls into the swing.
        game.Player.WalkTo(room.Entry.Position).Tap(room.Door).Strike(Key.LeftMouse).Wait(0.6f);
        Assert.Equal((true, true), Shown());
        // Furniture and garbage follow different rules: from the entry of room 201 the furniture
        // is hidden although the door still stands open, while the garbage stays active.
        game.Player.WalkTo(game.Room(201).Entry.Position);
        Assert.Equal((false, true), Shown());
        // Shutting the door from inside hides nothing; shutting it from outside, two steps later,
        // hides both.
        game.Player.Enter(room).UseDoor(room);
        Assert.Equal(((true, true), false), (Shown(), room.IsDoorOpen));
        game.Player.WalkTo(room.Entry.Position).UseDoor(room);
        Assert.Equal((false, false), Shown());
    }

    [Fact]
    public void PiecesOfEveryMountRaiseOneRoomsRentAlsoAfterARestart()
    {
        using var game = Playtest.Start(save => save.OwnSections(5));
        float[] Rents() => [.. Rooms.MotelRoomList.Select(room => room.RoomRent)];
        FurnitureBox Deliver(int id) => game.DropFurnitureBox(id, game.Room(108).Entry.ToWorld(new(0, 0.3f, 1.5f)));
        var expected = Rents();

        // A room of the turned wing, between two others: a table, a lamp on it, a rug, a picture and a fan.
        var room = game.Room(107);
        foreach (int id in (int[])[107, 103, 104, 117, 126]) game.Player.Furnish(room, Deliver(id));
        game.Player.Hold(room.Furniture[^1]).PlaceAt(SitePlan.Room(107).Then(new(1.9f, 1.7f, -3)).Position);
        // Piece 114 is thrown into the room instead of being placed, and the rent below must not
        // include it.
        game.Player.Unpack(Deliver(114));
        game.Player.Enter(room).LookAt(room.Interior.Centre).Press("THROW").Wait(2);
        // The base of 10 plus 5% of the five placed pieces' prices: 215 * 0.05 = 10.75, which
        // makes the 20.75 on the sign. Index 6 is room 107, as the list starts at 101.
        expected[6] = 10 + (35 + 12 + 18 + 60 + 90) * 0.05f;
        Assert.Equal(expected, Rents());
        Assert.Equal(("Rent", "$20.75"), Signs(room));
        game.Restart();
        Assert.Equal(expected, Rents());

        game.Player.OpenDoor(game.Room(106)).Hold(game.Pieces(126)[0]);
        // Moving piece 126, priced 90, carries 4.5 of rent along: room 106 rises from 10 to 14.5
        // and room 107 drops from 20.75 to 16.25.
        game.Player.PlaceAt(SitePlan.Room(106).Then(new(-1.9f, 1.7f, -3)).Position);
        (expected[5], expected[6]) = (14.5f, 16.25f);
        Assert.Equal(expected, Rents());
        game.Restart();
        Assert.Equal(expected, Rents());
    }

    [Fact]
    public void APieceOnItsWayDownWhenTheGameQuitsCountsTheSameAfterwards()
    {
        using var game = Playtest.Start();
        var room = game.Room(102);
        var box = game.DropFurnitureBox(107, room.Entry.ToWorld(new(0, 0.3f, 1.5f)));
        // With so short a settling time the piece is still falling when the game restarts. The
        // rent read in mid-fall must match the one worked out after loading.
        game.Player.Furnish(room, box, settleSeconds: 0.1f);
        float rent = room.RoomRent;
        Assert.Equal(rent, game.Restart().Room(102).RoomRent);
    }

    [Fact]
    public void ABetterBedIsNotJoinedByTheOneItReplaced()
    {
        using var game = Playtest.Start(save => save.Furnish(101, (119, new(-0.5f, -4.8f))));
        // Piece 119 alone makes 10 + 6 = 16. A bed left over beside it would add its own share.
        Assert.Equal(10 + 120 * 0.05f, Rooms.GetRoomRent(101));
    }

    [Fact]
    public void TheFireAnswersOnceASecondAndTheRadioChangesTheMusic()
    {
        using var game = Playtest.Start(save => save.Furnish(101, (129, new(-1.6f, -3, 90))));
        var fireplace = game.All<Fireplace>()[0];
        // The second tap comes about half a second after the first and is ignored, so the prompt
        // still offers to stop the fire. The third comes more than a second after the first and
        // puts it out.
        game.Player.Tap(fireplace).Wait(0.5f).Tap(fireplace);
        Assert.Contains("Tap to stop fire", game.Wait(0.1f).ScreenTexts);
        game.Player.Wait(0.6f).Tap(fireplace);
        Assert.False(fireplace.IsFireOn);
        game.Player.Hold(fireplace).PlaceAt(SitePlan.Room(101).Then(new(1.5f, 0, -3), -90));

        var track = SoundController.Instance.MusicSource.Clip;
        game.Player.Tap(game.All<Radio>()[0]).Wait(3);
        Assert.NotSame(track, SoundController.Instance.MusicSource.Clip);
    }
}
