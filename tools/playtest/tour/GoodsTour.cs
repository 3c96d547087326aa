/*
 * Follows goods from the box to the shelf in two games. FirstBoxes starts with six boxes on the
 * ground, stocks and bins them one after another, and ends at the price screen. LateStore starts
 * with a filled store and one added box, for views of the displays, the cold furniture and the
 * rack.
 */
namespace Marrowgate.Playtesting;

internal static class GoodsTour
{
    public static void Visit(Photographer camera)
    {
        FirstBoxes(camera);
        LateStore(camera);
    }

    private static void FirstBoxes(Photographer camera)
    {
        using var game = Playtest.Start(save =>
        {
            // Lays the boxes out in two rows of three. The whole-number division id / 4 is 0 for 1
            // to 3 and 1 for 4 to 6, so box 3 lands at (-11.4, -2.9) and box 4 at (-10.6, -2.1).
            for (int id = 1; id <= 6; id++) save.AddBox(id, new(-11.4f + id % 3 * 0.8f, -2.9f + id / 4 * 0.8f, id * 9));
        });
        var player = game.Player;
        var boxes = game.All<Box>();
        player.AimAt(boxes[0].Node);
        camera.Shoot("goods-box-aimed");
        player.Tap(boxes[0]).WalkTo(new(-12, 0, 8.6f)).LookAt(new(-12.4f, 1.1f, 11.3f));
        camera.Shoot("goods-box-held");

        var slot = game.SlotFor(boxes[0].Product)!;
        player.OpenBox().AimAt(slot).Wait(0.6f);
        camera.Shoot("goods-box-open");
        player.Stock(slot).ThrowInto(game.All<TrashBin>()[0]);
        // The range ends before 5, so it covers boxes 1 to 4 and keeps the last box for the shot
        // of stocking in progress.
        foreach (var box in boxes[1..5]) player.Stock(box).ThrowInto(game.All<TrashBin>()[0]);
        // Lets go of the button once 8 units or fewer are left, so the picture shows a box partly
        // emptied. The Stock call after the shot puts away the rest.
        player.Tap(boxes[5]).OpenBox().AimAt(game.SlotFor(boxes[5].Product)!)
            .HoldDown("PLACE", until: () => boxes[5].GetProductCount() <= 8);
        camera.Shoot("goods-stocking");
        player.Stock(boxes[5]).ThrowInto(game.All<TrashBin>()[0]).AimAt(slot);
        camera.Shoot("goods-slot-aimed");

        player.OpenPriceScreen(slot).TypePrice("8.49").Wait(0.6f);
        camera.Shoot("goods-price-screen");
        player.Click("Type a price").Press("7").Press(".").Press("9").Wait(0.4f);
        camera.Shoot("goods-price-keypad");
    }

    private static void LateStore(Photographer camera)
    {
        using var game = Playtest.Start(save =>
        {
            save.FillStore();
            save.AddBox(productID: 9, new(-8, 6));
        });
        var player = game.Player;
        var slots = game.All<DisplaySlot>();
        Console.WriteLine($"{slots.Sum(slot => slot.GetProductCount())} units on display");
        player.WalkTo(new(-3.4f, 0, 2.4f)).LookAt(new(-12, 1.1f, 9.5f));
        camera.Shoot("goods-full-store");
        camera.ShootFrom("goods-shelves", new(-12.2f, 1.65f, 8.9f), new(-13.6f, 1.05f, 11.5f));
        camera.ShootFrom("goods-showcase", new(-4.3f, 1.65f, 7.2f), new(-2.5f, 1.05f, 7.6f));

        player.Tap(BoxManager.Instance.GetBoxList()[0]).OpenBox();
        // The same open box is held to a freezer slot first and then to a slot that already shows
        // its product 9. The ! checks nothing at run time, so the filled store must have both.
        player.AimAt(slots.Find(slot => slot.FurnitureType == FurnitureType.Freezer)!).Wait(0.6f);
        camera.Shoot("goods-freezer");
        player.AimAt(slots.Find(slot => slot.ProductID == 9)!).Wait(0.6f);
        camera.Shoot("goods-fridge");
        // Holding S for a quarter of a second backs the player off a little, and the wait lets the
        // movement end before the shot.
        player.Press("CLOSE").AimAt(game.All<StorageSlot>()[2]).KeyDown(Key.S).Wait(0.25f).KeyUp(Key.S).Wait(0.5f);
        camera.Shoot("goods-rack");
    }
}
