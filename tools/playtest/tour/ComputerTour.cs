/*
 * Works through one game at the store's computer, from the idle screen to a paid cart, then walks
 * outside to see what was bought. The order matters: the cart is filled before the pages are
 * opened, and the wallpaper, floor and deliveries seen later come from the purchases made here.
 */
namespace Marrowgate.Playtesting;

/// <summary>Every page of the portal, the cart, a delivery and a redecorated store.</summary>
internal static class ComputerTour
{
    public static void Visit(Photographer camera)
    {
        using var game = Playtest.Start(save => (save.Progression.Money, save.Progression.StoreLevel) = (2400, 4));
        var (player, computer) = (game.Player, game.All<Computer>()[0]);
        player.WalkTo(computer.Node.ToWorld(new(0.4f, 0, 1.3f))).LookAt(computer.IdleScreen.Position);
        camera.Shoot("computer-screen-saver");
        player.Tap(computer).Wait(0.6f);
        camera.Shoot("computer-loading");

        player.AddProduct(1, 3).AddProduct(4, 2).Wait(3);
        // Takes the pages from the portal itself, so a new page gets its picture without a change
        // here. The titles become the file name in lower case: "Manage" and "Services" give
        // computer-manage-services.
        foreach (var tab in game.Portal().Tabs.Values)
        {
            foreach (var page in tab.SubTabs)
            {
                player.OpenPage(tab.BarButton.Title, page.Button.Title);
                camera.Shoot($"computer-{tab.BarButton.Title}-{page.Button.Title}".ToLowerInvariant());
            }
        }

        // The save starts at store level 4, so a piece that requires level 7 is still locked.
        player.ScrollToCell<FurnitureSO>(piece => piece.requiredStoreLevel == 7);
        camera.Shoot("computer-locked-furniture");
        player.AddFurniture(StoreFurniture.Trolley.ID).AddEmptyBoxes(BoxSize._20x20x10, 4).OpenCart().Wait(3);
        camera.Shoot("computer-cart");
        player.PayForCart().BuyLicense(2).BuyFloor(1).BuyWallpaper(1);
        camera.Shoot("computer-wallpaper");

        player.LeaveComputer().WalkTo(SitePlan.StoreDoor.Position + new Vector3(0, 0, 2.5f));
        player.LookAt(SitePlan.Shelves[0].Position + Vector3.UnitY);
        camera.Shoot("computer-redecorated-store");
        player.WalkTo(SitePlan.Delivery.Position + new Vector3(2.6f, 0, -3.4f));
        player.LookAt(SitePlan.Delivery.Position + Vector3.UnitY);
        // The count must be exactly 3 when it is checked, so this number depends on what was
        // ordered above.
        game.WaitUntil(() => game.Progression.DeliveryCount == 3, "the trolley").Wait(0.2f);
        camera.Shoot("computer-delivery");

        // Hands the hundred boxes straight to the delivery controller, with no cart or payment.
        DeliveryController.Instance.SetDeliveryItems([new(1, 100, CartProduct.PRODUCT)]);
        player.AwaitDeliveries().Wait(3);
        camera.Shoot("computer-hundred-boxes");
    }
}
