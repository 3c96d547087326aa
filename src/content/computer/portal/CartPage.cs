/*
 * Builds the cart as a sheet floating over the portal, with a scrolling list and a till, and hands
 * the widgets that change to a CartTabUI. The lines aren't built here: the CartTabUI gets a
 * template for them and the container they go into. Texts created empty are placeholders for
 * values that come later.
 */
namespace Marrowgate.Content;

/// <summary>The cart: its lines at the left, and the ways to pay at the right.</summary>
internal static class CartPage
{
    /// <summary>
    /// One template serves all cart rows; AssembleRow fills in the node of a row.
    /// </summary>
    private static readonly Template<CartItemSingleUI> Row = new("Cart row", AssembleRow);

    public static CartTabUI Build(Widget portal)
    {
        var page = portal.Box(Theme.Veil.WithAlpha(0.4f), corner: 0).Filling().Floating().AsRow(0).Padded(24);

        // The balance on the bar stays in sight.
        page.Group().Sized(PortalLayout.BarWidth);
        // Fills what the empty group before it leaves over, so that group must be added first to
        // hold the bar's width free.
        var sheet = page.Add(new Panel { Color = Theme.Page, Corner = 28, Shadow = 20 }).Filling().AsRow(0).Padded(14);
        var lines = sheet.Column(0).Filling();
        var title = lines.Row(16).Sized(Widget.Stretch, 100).Padded(28, 0);
        title.Picture(PortalSymbols.Cart, 48, Theme.Ink);
        title.Heading("Your cart", 42, Theme.Ink);
        // Holds both the scroller and the empty notice, so the notice sits over the list's area
        // rather than among its rows.
        var list = lines.Group().Filling();
        var content = list.Scroller(gap: 12);

        var till = sheet.Box(Theme.Ink, Theme.CardCorner).Sized(440, Widget.Stretch).AsColumn(Theme.Gap).Padded(28, 22);
        var close = till.Button("Back", Theme.Slate, Bindings.Back, size: 22).At(Anchor.Right);
        // Back is also bound to the HUD's Leave button, so this button must get the key first;
        // otherwise the key could leave the computer instead of closing the cart.
        close.TakesKeysFirst = true;
        till.Spacer();
        till.Note("Total", 28, Theme.Mist);
        var total = till.Heading("", 72).Wide();
        var buy = till.Button("Place order", Theme.Green, Bindings.Confirm, size: 32).Wide();
        // Pairs with the spacer above the total, so that the spare height is split around the
        // total and the order button, and the voucher ends up at the bottom.
        till.Spacer();

        var voucher = till.Box(Theme.Slate, 16).Wide().AsColumn(Theme.Gap).Padded(18);
        var offer = voucher.Row().Wide();
        // VoucherShare is the part of the price still to be paid, so the discount is what remains:
        // a share of 0.75 would read as 25% off.
        offer.Text($"{100 * (1 - ComputerStoreController.VoucherShare)}% off for an ad", 24, Theme.Gold).Wide();
        // Some widgets are created inside this initialiser, which runs from top to bottom. Their
        // order is their order on screen: the voucher's button comes after its offer, and the
        // clear button comes last in the till.
        return page.Node.Add(new CartTabUI
        {
            Page = page,
            Content = content,
            RowTemplate = Row,
            EmptyNotice = EmptyNotice(list),
            TotalCostText = total,
            VoucherCostText = offer.Heading("", 28),
            CloseButton = close,
            BuyButton = buy,
            ApplyVoucherButton = voucher.Button("Use voucher", Theme.Blue, symbol: Symbols.Play, size: 26).Wide(),
            ClearButton = till.Button("Clear cart", Theme.Red, size: 24).Wide(),
        });
    }

    private static Widget EmptyNotice(Widget list)
    {
        var notice = list.Column(16).Aligned(Anchor.Centre).At(Anchor.Centre, 0, 40);
        notice.Picture(PortalSymbols.Cart, 96, Theme.Mist);
        notice.Text("Nothing here yet", 32, Theme.SoftInk);
        return notice;
    }

    private static CartItemSingleUI AssembleRow(Node node)
    {
        var row = node.Add(new Panel { Color = Theme.Paper, Corner = Theme.CardCorner, Shadow = 4 })
            .Sized(Widget.Stretch, 100).AsRow(Theme.Gap).Padded(20, 0);
        // The order of these assignments sets the row from left to right: icon, name, stepper,
        // total. The total's fixed width of 170 keeps the sums aligned from row to row.
        return node.Add(new CartItemSingleUI
        {
            Icon = row.Picture(null, 86),
            EmptyBoxIcon = CataloguePages.EmptyBoxIcon,
            ProductNameText = row.Text("", 30, Theme.Ink).Wide(),
            Stepper = OfferCard.Stepper(row),
            TotalCostText = row.Heading("", 30, Theme.Ink).Sized(170).Aligned(Anchor.Right),
        });
    }
}
