/*
 * Works through the pages of the computer's portal: licences, the catalogue, rooms, amounts,
 * window shapes and ads that fail. The scripted player throws a PlaytestException when a step
 * can't be carried out, which is how the tests prove that something is locked. A purchase that can
 * be pressed but not paid for shows up as a notification instead. Money and store level are set in
 * the save before the game starts, so each case begins right at its limit.
 */
namespace Marrowgate.Tests;

public sealed class PortalTests
{
    [Fact]
    public void ALicenceNeedsItsLevelAndPriceAndBringsItsProductsToTheTop()
    {
        using var game = Playtest.Start(save => (save.Progression.Money, save.Progression.StoreLevel) = (299, 3));
        var player = game.Player;
        Assert.Throws<PlaytestException>(() => player.AddProduct(13));
        player.ScrollToProduct(1);
        // Licence 4 is out of reach at this level and can't be pressed at all. Licence 3 can be
        // pressed, but at 299 it is refused for want of a single dollar.
        Assert.Throws<PlaytestException>(() => player.BuyLicense(4));
        player.BuyLicense(3);
        Assert.Equal("Not enough cash!", game.Notification);

        game.Progression.Money = 300;
        player.BuyLicense(3);
        Assert.Equal((0, "License acquired"), (game.Progression.Money, game.Notification));
        Assert.Throws<PlaytestException>(() => player.BuyLicense(3));
        // The licence must be in the save file straight after the purchase, with no quit in
        // between. White space is dropped so that the layout of the JSON doesn't matter.
        Assert.Contains("\"UnlockedLicenseList\":[1,3]", string.Concat(
            File.ReadAllText(Path.Combine(game.DataFolder, "save.json")).Where(letter => !char.IsWhiteSpace(letter))));

        player.OpenPage("Store", "Products");
        var listed = game.All<RecyclableProductScroller>()[0].Items.Select(product => product.ID).ToList();
        // The six new products come right after product 6 and ahead of 7, which is still locked.
        Assert.Equal([6, 13, 14, 15, 16, 17, 18, 7], listed[5..13]);
        var shown = game.All<ProductPurchaseSingleUI>().Select(cell => listed.IndexOf(cell.ItemID)).Order().ToList();
        // The cells on show must hold neighbouring items of the new order, with no gap or repeat
        // left over from the old one.
        Assert.Equal(Enumerable.Range(shown[0], shown.Count), shown);
        player.AddProduct(13);
    }

    [Fact]
    public void EverythingInTheCatalogueCanBeReachedAndBought()
    {
        using var game = Playtest.Start(save => (save.Progression.Money, save.Progression.StoreLevel) = (1e6f, 10));
        var (player, catalogue) = (game.Player, IDManager.Instance);
        // The first licence is owned from the start. Buying the rest backwards shows that none
        // depends on an earlier one, while room sections have to be bought in order.
        foreach (var license in catalogue.LicenseList.Skip(1).Reverse()) player.BuyLicense(license.ID);
        foreach (var section in catalogue.RoomList.Skip(1)) player.BuyRoomSection(section.ID);
        player.BuyWallpaper(7).BuyFloor(6);
        FurnitureSO[] pieces =
        [
            .. catalogue.StoreFurnitureList, .. catalogue.MotelFurnitureList.Reverse(), .. catalogue.PaintFurnitureList,
        ];
        foreach (var piece in pieces) player.AddFurniture(piece.ID);
        foreach (var product in Products.All.OrderBy(each => each.productName)) player.AddProduct(product.ID);
        player.PayForCart();

        Assert.True(LicenseController.Instance.AreAllLicensesOwned());
        Assert.True(RoomSectionController.Instance.AreAllRoomSectionsUnlocked);
        Assert.Equal((7, 6), (game.Progression.WallpaperIndex, game.Progression.FloorIndex));
        // No two of these items share both number and kind, so each makes a line of its own.
        Assert.Equal(pieces.Length + catalogue.ProductList.Count, game.Progression.DeliveryOrders.Count);
    }

    [Fact]
    public void LocksOpenWhileThePlayerLooksOn()
    {
        using var game = Playtest.Start(save => (save.Progression.Money, save.Progression.StoreLevel) = (5000, 5));
        var player = game.Player;
        int sofa = MotelFurniture.All.First(piece => piece.requiredStoreLevel == 6).ID;
        Assert.Throws<PlaytestException>(() => player.BuyRoomSection(3));
        player.BuyRoomSection(2).BuyRoomSection(3);
        Assert.Equal(3, game.PortalTexts().Count(text => text == "Owned"));

        Assert.Throws<PlaytestException>(() => player.AddFurniture(sofa));
        Assert.Contains("Required Hotel Level: 6", game.PortalTexts());
        // The level rises while the portal is open, and the sofa must become available without
        // leaving the computer.
        StoreLevelController.Instance.UpdateStoreExperience(5000);
        player.Wait(0.1f).AddFurniture(sofa);
    }

    [Fact]
    public void AmountsOutlastScrollingButNotTheVisitWhileTheTabDoes()
    {
        using var game = Playtest.Start();
        var player = game.Player.AddFurniture(1, 3).AddProduct(1, 4);
        // Cells are reused while scrolling, so the 4 chosen for product 1 must neither appear on
        // product 41 nor be lost on the way back.
        Assert.Equal(1, player.ScrollToProduct(41).Amount);
        Assert.Equal(4, player.ScrollToProduct(1).Amount);

        player.OpenPage("Hotel", "Paints").LeaveComputer().OpenComputer();
        Assert.Contains("Wall Paint", game.PortalTexts());
        var first = player.ScrollToProduct(1);
        // The amounts went back to 1 with the new visit, and the stepper must not go below that.
        player.ClickInPortal(first.Controls.Stepper.DecreaseButton);
        Assert.All(game.All<CatalogueRow>(), row => Assert.Equal(1, row.Amount));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void TheWholeMonitorIsInReachInAnyWindow(int width, int height)
    {
        using var game = Playtest.Start(save => save.Progression.DeliveryOrders.Add(new(1, 1, CartProduct.PRODUCT)));
        game.Runtime.ScreenSize = new(width, height);
        game.Player.AddProduct(6).OpenPage("Bank", "Free").Click("Buy").Wait(0.3f).Click("Clear cart");
        // Clamping a point to the window leaves it unchanged only if it is already inside, so
        // equality means that the button can be reached.
        Assert.All(Input.Usable<Button>().Where(button => button.Node.IsWithin(game.Portal().Node)), button =>
            Assert.Equal(button.ScreenPoint, Vector2.Clamp(button.ScreenPoint, Vector2.Zero, new(width, height))));
    }

    [Theory]
    [InlineData(AdCalls.Load)]
    [InlineData(AdCalls.Show)]
    public void AFailingAdServiceGivesNothingAndBlocksNothing(AdCalls failing)
    {
        // The game is built by hand rather than with Start, so that the ad service is already
        // failing when the world is entered.
        using var game = new Playtest();
        game.Services.Ads.Failing = failing;
        var player = game.EnterWorld(Playtest.SkipIntroductions).Player;
        var bank = game.All<BankControllerUI>()[0];
        player.ClickInPortal(bank.FreeCashAdButton).Wait(0.5f).ClickInPortal(bank.FreeEnergyAdButton).Wait(0.5f);
        player.AddFurniture(2).OpenCart().Click("Use voucher").Wait(0.5f);
        Assert.Equal((250, 50), (game.Progression.Money, game.Progression.Energy));

        player.PayForCart().Press("Ad").Wait(0.5f);
        Assert.Equal((170, 0), (game.Progression.Money, game.Progression.DeliveryCount));
        // The failed ad must leave the countdown running, so the line still arrives by itself.
        player.AwaitDeliveries(seconds: 7);
    }
}
