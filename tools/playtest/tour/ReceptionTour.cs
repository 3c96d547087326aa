/*
 * Shows the motel's desk in two games. In WorkTheDesk the player checks in a guest from a queue,
 * and in WatchTheStaff a receptionist and cleaners do the work. WithoutArrivals is called in both,
 * so that the guests sent here are the ones in the picture.
 */
namespace Marrowgate.Playtesting;

internal static class ReceptionTour
{
    public static void Visit(Photographer camera)
    {
        WorkTheDesk(camera);
        WatchTheStaff(camera);
    }

    private static void WorkTheDesk(Photographer camera)
    {
        using var game = Playtest.Start(save =>
        {
            save.OwnSections(2);
            save.Occupy(101, 106);
            save.Room(103).roomStatus = RoomStatus.Dirty;
        }).WithoutArrivals();
        var player = game.Player;
        player.OpenStore().WalkTo(SitePlan.DeskLeavePoint.Position);
        // Three different looks, sent 0.6 s apart so that they walk up one behind another.
        foreach (int look in new[] { 1, 3, 6 })
        {
            game.SendGuest(look);
            game.Wait(0.6f);
        }
        player.AwaitGuest().Wait(1.5f).LookAt(SitePlan.DeskQueue[0].Position + Vector3.UnitY * 1.2f);
        camera.Shoot("reception-queue");
        // Room 102 is neither among those named to Occupy nor the one marked dirty.
        player.Tap(game.Desk()).PickRoom(102).Wait(0.5f);
        camera.Shoot("reception-quote");
        player.Press("Check in").Wait(1.3f);
        camera.Shoot("reception-payment");
    }

    private static void WatchTheStaff(Photographer camera)
    {
        using var game = Playtest.Start(save =>
        {
            (save.Progression.ReceptionistCount, save.Progression.CleanerCount) = (1, 5);
            save.Room(101).roomStatus = RoomStatus.Dirty;
        });
        game.WithoutArrivals().SendGuest(look: 4);
        game.WaitUntil(() => game.Desk().CurrentState == Reception.State.Prompt, "the check-in").Wait(2.2f);
        camera.ShootFrom("staff-receptionist", new(4.6f, 1.65f, 1.7f), new(2.6f, 1.25f, 4.1f), fieldOfView: 50);

        camera.ShootFrom("staff-cleaners-waiting", new(22, 1.65f, 16.4f), new(24.6f, 1.15f, 19.2f));

        // Single throws unless exactly one cleaner has a room, which fits one dirty room among
        // five cleaners.
        var (cleaner, door) = (game.All<Cleaner>().Single(each => each.MotelRoom != null), game.Room(101).Entry);
        game.WaitUntil(() => Vector3.Distance(cleaner.Node.Position, door.Position) < 2.5f, "the cleaner to arrive");
        // Stands 2.6 out from the door and shifts away from the cleaner by 0.7 of their distance.
        // A cleaner 2 away moves the eye 1.4 to the other side, which keeps the line to the door
        // clear.
        var eye = door.Position + door.Forward * 2.6f + (door.Position - cleaner.Node.Position) * 0.7f;
        camera.ShootFrom("staff-cleaner", eye + Vector3.UnitY * 1.65f, door.Position + Vector3.UnitY * 1.2f);
    }
}
