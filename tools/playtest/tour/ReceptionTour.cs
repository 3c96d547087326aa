namespace Marrowgate.Playtesting;

internal static class ReceptionTour
{
    public static void Visit(Photographer camera)
    {
        using var game = Playtest.Start(save =>
        {
            save.OwnSections(2);
            (save.Room(101).roomStatus, save.Room(101).rentTime) = (RoomStatus.Occupied, 300);
            save.Room(103).roomStatus = RoomStatus.Dirty;
        });
        var player = game.Player;
        player.OpenStore().AimAt(game.Desk().Node);
        foreach (int look in new[] { 1, 3, 6 }) game.SendGuest(look);
        player.AwaitGuest().Wait(1.5f);
        camera.Shoot("reception-queue");
        player.Tap(game.Desk()).PickRoom(102).Wait(0.5f);
        camera.Shoot("reception-quote");
        player.Press("Check in").Wait(1.3f);
        camera.Shoot("reception-payment");
    }
}
