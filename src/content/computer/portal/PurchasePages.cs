namespace Marrowgate.Content;

/// <summary>The pages of things that are bought on the spot.</summary>
internal static class PurchasePages
{
    private const float RequirementSize = 19;

    public static void Licenses(Widget page, IDManager catalogue)
    {
        var grid = OfferCard.Grid(page);
        foreach (var license in catalogue.LicenseList)
        {
            var card = new OfferCard(grid, $"License {license.ID}", wellWidth: 200);
            card.Details.Wrapping().FontSize = 19;
            card.Details.Text = string.Join(", ", license.products.Select(product => product.productType));
            var goods = card.Well.Grid(columns: 3, gap: 0).Wide().Padded(4);
            foreach (var product in license.products) goods.Picture(product.productIcon, 70);
            card.Card.Node.Add(new LicensePurchaseSingleUI
            {
                License = license,
                CostText = card.Price,
                RequiredStoreLevelText = card.Requirements().Text("", RequirementSize),
                PurchaseButton = card.PurchaseButton(),
                OwnedMarker = card.OwnedMarker(),
            });
        }
    }

    public static void Decor(Widget page)
    {
        var scroller = page.Scroller();
        Swatches(OfferCard.Section(scroller, "Floors"), Surfaces.Floors,
            (index, button) => new FloorPurchaseSingleUI { FloorIndex = index, PurchaseButton = button });
        Swatches(OfferCard.Section(scroller, "Wallpaper"), Surfaces.Walls,
            (index, button) => new WallpaperPurchaseSingleUI { WallpaperIndex = index, PurchaseButton = button });
    }

    private static void Swatches(Widget grid, IReadOnlyList<Surface> surfaces, Func<int, Button, PurchaseRow> makeRow)
    {
        grid.Columns = 4;
        foreach (var (index, surface) in surfaces.Index())
        {
            var card = grid.LightCard().Wide().Padded(16);
            card.Add(new Image { Texture = surface.Material.Texture, Crops = true, Corner = 14 }).Sized(Widget.Stretch, 170);
            card.Text(surface.Name, 27, Theme.Ink).Wide();
            var foot = card.Row().Wide();
            foot.Heading($"${DecorManager.DecorCost}", 28, Theme.Ink).Wide();
            card.Node.Add(makeRow(index, foot.Button("Purchase", Theme.Green, size: 22)));
        }
    }
}
