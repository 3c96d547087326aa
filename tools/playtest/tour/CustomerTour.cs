/*
 * Photographs shoppers in a full store, then two shoppers' remarks about prices. Each scene starts
 * a game of its own and disposes of it on return, so neither stock nor prices carry over to the
 * next.
 */
namespace Marrowgate.Playtesting;

internal static class CustomerTour
{
    public static void Visit(Photographer camera)
    {
        BusyStore(camera);
        Remark(camera, "customers-too-expensive", priceFactor: 3);
        Remark(camera, "customers-bargain", priceFactor: 0.4f);
    }

    private static void BusyStore(Photographer camera)
    {
        using var game = Playtest.Start(save => save.FillStore());
        game.Player.OpenStore().WalkTo(new(-16.3f, 0, 9.7f)).LookAt(new(-10, 1.2f, 10.2f));
        // Sends one shopper for each look in the cast, 0.6 s apart so that they don't all come in
        // at once.
        for (int look = 0; look < Cast.Customers.Count; look++) game.Wait(0.6f).SendShopper(look);
        game.Wait(4);
        camera.Shoot("customers-aisle");
        camera.ShootFrom("customers-store", new(-3.6f, 2.1f, 4), new(-11, 0.8f, 9));
        game.Wait(16);
        camera.ShootFrom("customers-queue", new(-12.8f, 1.7f, 1.6f), new(-9, 1.2f, 6));
    }

    private static void Remark(Photographer camera, string name, float priceFactor)
    {
        using var game = Playtest.Start(save => save.StockShelves(priceFactor));
        game.Player.OpenStore().WalkTo(new(-9.6f, 0, 10.2f));
        var shopper = game.SendShopper();
        // The remark comes in its own time, so the camera waits for the text and only then turns
        // to the shopper's head.
        game.WaitUntil(() => shopper.Saying() != null, "a remark");
        game.Player.LookAt(shopper.Node.Position + new Vector3(0, 1.4f, 0)).Wait(0.7f);
        camera.Shoot(name);
    }
}
