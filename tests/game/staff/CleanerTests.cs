/*
 * Checks how cleaners are given dirty rooms, one at a time, and how they rest, leave and come
 * back. The tests set room statuses in the save through the Start helper and then follow
 * RoomStatus, the notifications and the cleaners themselves as time passes. Hiring and firing go
 * through the shared roster.
 */
namespace Marrowgate.Tests;

public sealed class CleanerTests
{
    private static StaffRoster Roster => CleanerManager.Instance;

    [Fact]
    public void RoomsAreTakenOneEveryTenSecondsAndTheCleanersComeBack()
    {
        using var game = Start(cleaners: 2, 102, 210);
        var (first, second) = (game.Room(102), game.Room(210));
        Assert.Equal((RoomStatus.Cleaning, RoomStatus.Dirty), (first.RoomStatus, second.RoomStatus));
        // Two cleaners are free from the start, yet the second room waits for its turn: still
        // dirty after 8 seconds and taken after 10.
        Assert.Equal(RoomStatus.Dirty, game.Wait(8).Room(210).RoomStatus);
        Assert.Equal(RoomStatus.Cleaning, game.Wait(2).Room(210).RoomStatus);

        game.WaitUntil(() => game.Notification == "Room 210 cleaned!", "both rooms to be cleaned", 60);
        Assert.Equal((RoomStatus.Available, RoomStatus.Available), (first.RoomStatus, second.RoomStatus));
        Assert.Empty(game.All<Garbage>());
        game.WaitUntil(() => game.All<Cleaner>().TrueForAll(IsAtRest), "the cleaners to be back", 60);

        // Being idle is not enough: the body must be active again after the work in the room, and
        // the cleaner must stand within half a unit of a resting place.
        static bool IsAtRest(Cleaner cleaner) => cleaner is { Body.Active: true, CurrentState: Cleaner.State.Idle }
            && SitePlan.CleanerRests.Any(rest => Vector3.Distance(rest.Position, cleaner.Node.Position) < 0.5f);
    }

    [Fact]
    public void OneAtWorkInARoomIsNoObstacleAtItsDoor()
    {
        using var game = Start(cleaners: 1, 102);
        var cleaner = game.All<Cleaner>()[0];
        // The overlap query has to run while the cleaner is in the room, since it is only then
        // that nothing of theirs may be found around them.
        game.WaitUntil(() => cleaner.CurrentState == Cleaner.State.CleanRoom, "the cleaner to go in");
        var near = Physics.OverlapBox(
            cleaner.Node.Position + Vector3.UnitY, Vector3.One, Quaternion.Identity, LayerMask.Of(Layers.IgnoreRays));
        Assert.DoesNotContain(near.ToArray(), collider => collider.Node == cleaner.Node);
    }

    [Fact]
    public void TheRoomThatThePlayerIsSweepingIsSkipped()
    {
        using var game = Start(cleaners: 0, 101, 102);
        // The player sweeps a piece before anyone is hired, so room 101 is already in hand when
        // the new cleaner looks for work and goes to 102.
        game.Player.TakeBroom().SweepPiece(game.Room(101));
        Roster.Hire();
        game.Wait(1);
        Assert.Equal((RoomStatus.Dirty, RoomStatus.Cleaning), (game.Room(101).RoomStatus, game.Room(102).RoomStatus));
    }

    [Fact]
    public void FiringAllSendsTheFreeHomeAtOnceAndTheBusyAfterTheirRoom()
    {
        using var game = Start(cleaners: 3, 101, 102);
        Roster.FireAll();
        game.Step();
        string[] said = [.. game.All<Cleaner>().Select(cleaner => cleaner.Saying()!).Order()];
        const string Farewell = "Hope you hire me again someday!";
        // Only one room has been given out so far, so one of the three is busy and two are free.
        // Sorting puts the farewells first, whichever cleaner says them.
        Assert.Equal([Farewell, Farewell, "Let me finish cleaning the room first"], said);

        game.WaitUntil(() => game.All<Cleaner>().Count == 0, "the cleaners to leave", 90);
        // Room 102 was still waiting for its turn when all were fired, so nobody cleans it. It
        // becomes the first job of the cleaner hired below.
        Assert.Equal((RoomStatus.Available, RoomStatus.Dirty), (game.Room(101).RoomStatus, game.Room(102).RoomStatus));
        Assert.Equal(0, Roster.Count);

        // Someone hired afterwards comes out of the pool ready for work.
        Roster.Hire();
        game.WaitUntil(() => game.Notification == "Room 102 cleaned!", "the new cleaner's first room", 60);
    }

    [Fact]
    public void AHoldFiresOneAndTheOthersComeBackAfterARestart()
    {
        using var game = Start(cleaners: 10);
        // Ten is the most that can be hired. The hold then leaves nine, at 125 each.
        Assert.False(Roster.CanHire);
        game.Player.Hold(game.All<Cleaner>()[0]).Wait(0.1f);
        Assert.Equal(9 * 125, Roster.GetDailyWages());
        Assert.Equal(9, game.Restart().All<Cleaner>().Count);
    }

    /// <summary>
    /// Only the rooms passed here are set dirty, before the game loads, so that a test knows which
    /// rooms the cleaners will find.
    /// </summary>
    private static Playtest Start(int cleaners, params int[] dirtyRooms) => Playtest.Start(save =>
    {
        save.OwnSections(5);
        save.Progression.CleanerCount = cleaners;
        foreach (int id in dirtyRooms) save.Room(id).roomStatus = RoomStatus.Dirty;
    }).WithoutArrivals();
}
