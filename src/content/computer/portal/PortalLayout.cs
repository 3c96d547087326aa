/*
 * Builds the portal's whole widget tree in one pass and hands its parts to the components that run
 * it. Each TabLayout puts a button on the bar and a page among the pages as soon as it is
 * constructed, and the page builders then fill its sub-pages. Only when all pages stand are the
 * tab components made and gathered in one OrderPortalUI. Widgets are added in the order of the
 * calls, so moving a call also moves what is seen.
 */
namespace Marrowgate.Content;

/// <summary>The portal: a bar of tabs at the left, their pages beside it, and the cart over all.</summary>
internal static class PortalLayout
{
    /// <summary>
    /// Used both for the floating bar and for the empty group that keeps its place in the row; the
    /// two must match, or the pages would slip under the bar or leave a gap.
    /// </summary>
    public const float BarWidth = 280;
    public const float HeaderHeight = 120;

    public static Widget Build(Widget screen, IDManager catalogue, BankController offers)
    {
        var portal = screen.Box(Theme.Page, corner: 0).Filling().AsRow(0);
        portal.Clips = true;
        portal.Group("Room for the bar").Sized(BarWidth);
        var area = portal.Group("Beside the bar").Filling();
        // The container is shifted by minus OpenPageX, so a page standing at x = OpenPageX inside
        // it comes out at the centre of the area.
        var pages = area.Group("Pages").Filling().At(Anchor.Centre, -PortalTabUI.OpenPageX);

        // The bar comes after the pages, which slide away beneath it.
        var bar = portal.Box(Theme.Sidebar, corner: 0).Sized(BarWidth, Widget.Stretch).Floating().At(Anchor.Left);
        // Brand gives back the bar and not its own column, so the column of buttons lands below
        // the brand. The spacer then pushes the balance to the bottom.
        var buttons = Brand(bar.AsColumn(0)).Column(16).Wide();
        bar.Spacer();
        Balance(bar);

        var store = new TabLayout(buttons, pages, "Store", PortalSymbols.Store);
        CataloguePages.Products(store.AddPage("Products"));
        CataloguePages.StoreFurniture(store.AddPage("Furniture"), catalogue);
        PurchasePages.Decor(store.AddPage("Decor"));

        var hotel = new TabLayout(buttons, pages, "Hotel", PortalSymbols.Bed);
        CataloguePages.MotelFurniture(hotel.AddPage("Furniture"));
        CataloguePages.Paints(hotel.AddPage("Paints"), catalogue);
        PurchasePages.Rooms(hotel.AddPage("Rooms"), catalogue);

        var manage = new TabLayout(buttons, pages, "Manage", PortalSymbols.Clipboard);
        PurchasePages.Licenses(manage.AddPage("Licenses"), catalogue);
        ServicesPage.Build(manage.AddPage("Services"));

        var bank = new TabLayout(buttons, pages, "Bank", PortalSymbols.Bank);
        BankPage.Build(bank.AddPage("Free"), offers);

        // Each tab gets one tab component. Store and Bank add their own kinds with the same page,
        // button and sub-tabs, so they must not call Finish as well, which would add a second one
        // to the page.
        portal.Node.Add(new OrderPortalUI
        {
            Tabs = new Dictionary<OrderPortalUI.Tab, PortalTabUI>
            {
                [OrderPortalUI.Tab.Store] = WithCart(store, area, CartPage.Build(portal)),
                [OrderPortalUI.Tab.Hotel] = hotel.Finish(),
                [OrderPortalUI.Tab.Manage] = manage.Finish(),
                [OrderPortalUI.Tab.Bank] = bank.Page.Node.Add(
                    new BankTabUI { Page = bank.Page, BarButton = bank.BarButton, SubTabs = bank.SubTabs }),
            },
        });
        return portal;
    }

    private static Widget Brand(Widget bar)
    {
        var brand = bar.Column(2).Sized(Widget.Stretch, HeaderHeight + 10).Aligned(Anchor.Left).Padded(22, 0);
        brand.Heading("Marrowgate", 36, Theme.Ink);
        brand.Text("BACK OFFICE", 19, Theme.SoftInk);
        return bar;
    }

    private static void Balance(Widget bar)
    {
        var card = bar.Group().Wide().Padded(20, 24).LightCard().Wide().Padded(18);
        card.Node.Add(new PortalBalanceUI
        {
            MoneyText = Line(Symbols.Money, Theme.Lime),
            EnergyText = Line(Symbols.Energy, Theme.Gold),
            LevelText = Line(Symbols.Star, Theme.Aqua),
        });

        // Each call adds a row to the card, so the order of the initializer above is the order on
        // screen: money, energy, level.
        Label Line(Texture symbol, Color color)
        {
            var row = card.Row().Wide();
            row.Badge(symbol, color, 38);
            return row.Text("", 28, Theme.Ink).Wide();
        }
    }

    /// <summary>The cart's summary stays in view on every tab, since the hotel's pages fill it too.</summary>
    private static StoreTabUI WithCart(TabLayout store, Widget area, CartTabUI cartPage)
    {
        // As tall as the tabs' own headers, so the cart lines up with the sub-tab buttons. It
        // hangs on the area after the pages, and so lies over them.
        var row = area.Row(Theme.Gap).Sized(Widget.Fit, HeaderHeight).Padded(30, 0).At(Anchor.TopRight);
        var cart = row.BareButton("Cart", Theme.Paper).Sized(Widget.Fit, Theme.ButtonHeight).Padded(22, 0);
        cart.Picture(PortalSymbols.Cart, 36, Theme.Ink);
        return store.Page.Node.Add(new StoreTabUI
        {
            Page = store.Page,
            BarButton = store.BarButton,
            SubTabs = store.SubTabs,
            CartTabUI = cartPage,
            CartButton = cart,
            TotalCountText = cart.Add(new Image { Color = Theme.Blue, Corner = Panel.Round })
                .Sized(Widget.Fit, 36).Padded(12, 0).Heading("", 22),
            TotalCostText = cart.Text("", 28, Theme.Ink),
            ClearButton = row.Button("Clear", Theme.Red),
            BuyButton = row.Button("Buy", Theme.Green),
        });
    }
}
