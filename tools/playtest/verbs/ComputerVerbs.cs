/*
 * Drives the portal's catalogue and purchase pages through cursor clicks. Goods and furniture go
 * through a cart: a row is found, stepped to an amount and added, and PayForCart settles
 * everything gathered so far. Licences, rooms, floors and wallpaper skip the cart, as Buy clicks
 * the row's own button. Both ways end in ClickInPortal, which opens the right page and scrolls to
 * the button.
 */
namespace Marrowgate.Playtesting;

/// <summary>Shopping on the computer. Every verb opens the computer first if the player is not at it.</summary>
public static class ComputerVerbs
{
    extension(ScriptedPlayer player)
    {
        /// <summary>Orders boxes of a product and pays, which also leaves the computer.</summary>
        public ScriptedPlayer Order(int productID, int boxes = 1) => player.AddProduct(productID, boxes).PayForCart();

        public ScriptedPlayer OrderFurniture(int furnitureID, int pieces = 1) =>
            player.AddFurniture(furnitureID, pieces).PayForCart();

        // Several of these can be chained before a single PayForCart.
        public ScriptedPlayer AddProduct(int productID, int boxes = 1) =>
            player.AddToCart(player.ScrollToProduct(productID), boxes);

        /// <summary>Store furniture, motel furniture or a paint kit.</summary>
        public ScriptedPlayer AddFurniture(int furnitureID, int pieces = 1) => player.AddToCart(
            IDManager.Instance.MotelFurnitureList.Any(piece => piece.ID == furnitureID)
                ? player.ScrollToCell<FurnitureSO>(piece => piece.ID == furnitureID)
                : player.Row<FurniturePurchaseSingleUI>(row => row.ItemID == furnitureID),
            pieces);

        public ScriptedPlayer AddEmptyBoxes(BoxSize size, int boxes = 1) =>
            player.AddToCart(player.Row<BoxPurchaseSingleUI>(row => row.BoxSize == size), boxes);

        // Product rows come from a scrolling list, so the wheel must turn until a running cell
        // shows the item. An ID that is not in the list throws InvalidOperationException from
        // First, not a PlaytestException.
        public CatalogueRow ScrollToProduct(int productID) =>
            player.ScrollToCell<ProductSO>(product => product.ID == productID);

        /// <summary>Steps a row to an amount.</summary>
        public ScriptedPlayer ChooseAmount(CatalogueRow row, int amount)
        {
            var stepper = row.Controls.Stepper;
            // The amount is a target, not an addition. The row is read once and the clicks are
            // counted from there: from 1 to 4 is three clicks up, from 5 to 2 three clicks down,
            // and an equal amount needs none.
            for (int steps = amount - row.Amount; steps != 0; steps -= Math.Sign(steps))
            {
                player.ClickInPortal(steps > 0 ? stepper.IncreaseButton : stepper.DecreaseButton);
            }

            return player;
        }

        public ScriptedPlayer OpenCart()
        {
            player.OpenComputer();
            // "Place order" can be pressed only with the cart open, so it tells whether the Cart
            // button still needs a click.
            return player.CanPress("Place order") ? player : player.Click("Cart").Wait(0.25f);
        }

        /// <exception cref="PlaytestException">The order was refused.</exception>
        public ScriptedPlayer PayForCart(bool withVoucher = false)
        {
            player.OpenCart().Click(withVoucher ? "Use voucher" : "Place order");
            // The advert covers the voucher's outcome, so it is sat through before the check
            // below.
            if (withVoucher) player.WatchAd();
            // An order that goes through closes the computer by itself; still being there means it
            // was refused. LeaveComputer then has only to close any advert and wait for the
            // camera.
            if (player.Game.IsAtComputer()) throw player.Game.Failure("The order did not go through");
            return player.LeaveComputer();
        }

        /// <summary>Waits until all that is on order has appeared, and has had a moment to land.</summary>
        public ScriptedPlayer AwaitDeliveries(float seconds = 600)
        {
            var saved = player.Game.Progression;
            // An order may sit in either list, so both must be empty. With nothing on order this
            // is met at once.
            player.Game.WaitUntil(
                () => saved.DeliveryOrders.Count + saved.ArrivingOrders.Count == 0, "the deliveries", seconds);
            return player.Wait(1.5f);
        }

        // The purchases below are made on the spot, and leave the player at the computer.
        public ScriptedPlayer BuyLicense(int licenseID) =>
            player.Buy<LicensePurchaseSingleUI>(row => row.License.ID == licenseID);

        public ScriptedPlayer BuyRoomSection(int sectionID) =>
            player.Buy<RoomPurchaseSingleUI>(row => row.Room.ID == sectionID);

        public ScriptedPlayer BuyFloor(int index) => player.Buy<FloorPurchaseSingleUI>(row => row.FloorIndex == index);

        public ScriptedPlayer BuyWallpaper(int index) =>
            player.Buy<WallpaperPurchaseSingleUI>(row => row.WallpaperIndex == index);

        // ClickInPortal throws if the row's button is locked or already owned, so a purchase
        // cannot be skipped silently.
        public ScriptedPlayer Buy<TRow>(Func<TRow, bool> which) where TRow : PurchaseRow =>
            player.ClickInPortal(player.Row(which).PurchaseButton);

        public ScriptedPlayer AskBankForCash() => player.ClickInPortal(player.Bank().FreeCashAdButton).WatchAd();

        public ScriptedPlayer AskBankForEnergy() => player.ClickInPortal(player.Bank().FreeEnergyAdButton).WatchAd();

        private BankControllerUI Bank() => player.Row<BankControllerUI>(_ => true);

        // Searches the whole portal, not just the open page, and takes the first match; the
        // callers' clicks open its page afterwards.
        private TRow Row<TRow>(Func<TRow, bool> which) where TRow : Component =>
            player.Game.Portal().Node.GetAll<TRow>().FirstOrDefault(which)
            ?? throw player.Game.Failure($"The portal has no such {typeof(TRow).Name}");

        private ScriptedPlayer AddToCart(CatalogueRow row, int amount) =>
            player.ChooseAmount(row, amount).ClickInPortal(row.Controls.AddToCartButton);
    }
}
