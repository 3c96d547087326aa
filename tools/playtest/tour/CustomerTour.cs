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
        using var game = Playtest.Start(save => save.StockShelves());
        game.Player.OpenStore().WalkTo(new(-14.6f, 0, 7.2f)).LookAt(new(-12.4f, 1.1f, 11));
        for (int look = 0; look < 9; look++) game.Wait(0.7f).SendShopper(look);
        camera.ShootFrom("customers-arriving", new(-10.5f, 1.6f, 9), new(-5.5f, 1.2f, 2));
        game.Wait(4);
        camera.Shoot("customers-aisle");
        camera.ShootFrom("customers-aisle-side", new(-8.6f, 1.6f, 9.4f), new(-13, 1, 10.6f));
        game.Wait(16);
        camera.ShootFrom("customers-queue", new(-4.5f, 1.7f, 8), new(-9, 1, 4));
    }

    private static void Remark(Photographer camera, string name, float priceFactor)
    {
        using var game = Playtest.Start(save => save.StockShelves(priceFactor));
        game.Player.OpenStore().WalkTo(new(-9.6f, 0, 10.2f));
        var shopper = game.SendShopper();
        game.WaitUntil(() => shopper.Saying() != null, "a remark");
        game.Player.LookAt(shopper.Node.Position + new Vector3(0, 1.4f, 0)).Wait(0.7f);
        camera.Shoot(name);
    }
}
