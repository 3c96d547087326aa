/*
 * Follows a receptionist through renting out rooms, running out of them and being fired in the
 * middle of a rental. The test framework makes a new instance for each test, so the field starts a
 * fresh game every time and Dispose ends it. With 102 and 104 occupied, 103 is the clean room and
 * 101 the dirty one.
 */
namespace Marrowgate.Tests;

/// <summary>Each test starts with a receptionist from the save, and with one clean and one dirty room free.</summary>
public sealed class ReceptionistTests : IDisposable
{
    private readonly Playtest game = Playtest.Start(save =>
    {
        save.Progression.ReceptionistCount = 1;
        save.Room(101).roomStatus = RoomStatus.Dirty;
        save.Occupy(102, 104);
    }).WithoutArrivals();

    private static StaffRoster Roster => ReceptionManager.Instance.Receptionists;

    /// <summary>
    /// Looked up afresh on each use, and it throws unless exactly one receptionist is present, so
    /// it cannot be used once they have left.
    /// </summary>
    private Receptionist Receptionist => game.All<Receptionist>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void LetsTheCleanRoomThenTheDirtyOneAndThenDeclines()
    {
        game.Player.Press("Reception");
        Assert.Equal(("Reception occupied", 75), (game.Notification, Roster.GetDailyWages()));

        // The clean room goes first, at 1.05 times the usual price, and the dirty one after it at
        // half price.
        foreach (var (roomID, rate) in new[] { (103, 1.05f), (101, 0.5f) })
        {
            var guest = game.SendGuest();
            game.Player.AwaitGuest();
            var (asked, money) = (Time.Now, game.Progression.Money);
            game.WaitUntil(() => game.Notification == $"Room {roomID} rented!", "the rental");
            Assert.InRange(Time.Now - asked, 5.2, 5.5);
            float price = game.Room(roomID).RoomRent * guest.RentalTimeInHours * rate;
            Assert.Equal(price, game.Progression.Money - money, 0.001f);
            game.Wait(3);
        }

        var last = game.SendGuest();
        game.Player.AwaitGuest().Wait(3);
        // Both rooms are let by now, so the third guest leaves. The experience is that of two
        // rentals, 100 each.
        Assert.Equal((Customer.State.MoveToExit, 200), (last.CurrentState, game.Progression.StoreExperience));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FiredInTheMiddleOfARentalFinishesItAndGivesTheDeskBack(bool byFiringAll)
    {
        game.Player.AimAt(Receptionist.Node);
        game.SendGuest();
        // A rental takes over 5 seconds, so half a second in is well before its end.
        game.Player.AwaitGuest().Wait(0.5f);
        if (byFiringAll) Roster.FireAll();
        else game.Player.Hold(Receptionist);
        Assert.Equal("Let me finish renting this room first", Receptionist.Saying());

        game.WaitUntil(() => !game.Desk().HasReceptionist, "the desk to be free");
        Assert.Equal(("Room 103 rented!", "I loved working here!"), (game.Notification, Receptionist.Saying()));
        game.WaitUntil(() => game.All<Receptionist>().Count == 0, "the receptionist to leave", 60);
        Assert.Equal(0, Roster.Count);

        game.Player.Tap(game.Desk());
        game.SendGuest();
        // Room 103 went to the first guest, so 101 is what the player has left to let.
        Assert.Equal(101, game.Player.ServeGuest()?.RoomID);
    }
}
