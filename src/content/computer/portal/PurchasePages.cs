/*
 * Lays out the pages for licenses, rooms and decor, whose cards carry a purchase button in place
 * of cart controls. Licenses and rooms each loop over a catalogue list, fill an OfferCard's well
 * with small pictures, and give the card's labels and buttons to a purchase component on its node.
 * Decor builds plainer cards of its own through Swatches, which floors and wallpaper share.
 */
namespace Marrowgate.Content;

/// <summary>The pages of things that are bought on the spot.</summary>
internal static class PurchasePages
{
    /// <summary>
    /// Room for three doors abreast: 3 × 48, two gaps of 8 and 12 of padding at each side make 184,
    /// too much for the usual well of 154.
    /// </summary>
    private const float WideWell = 196;

    public static void Licenses(Widget page, IDManager catalogue)
    {
        var grid = OfferCard.Grid(page);
        foreach (var license in catalogue.LicenseList)
        {
            // Many products may share a kind of furniture, so each kind is named once, in enum
            // order. A license sold only from GlassDisplay reads "Sold from: Glass".
            var kinds = license.products.Select(each => each.furnitureType).Distinct().Order();
            string displays = string.Join(", ", kinds).Replace(nameof(FurnitureType.GlassDisplay), "Glass");
            var card = new OfferCard(grid, $"License {license.ID}", $"Sold from: {displays}", WideWell);
            var goods = card.Well.Grid(columns: 3, gap: 0).Wide().Padded(4);
            foreach (var product in license.products) goods.Picture(product.productIcon, 70);
            card.Card.Node.Add(new LicensePurchaseSingleUI
            {
                License = license,
                CostText = card.Price,
                RequiredStoreLevelText = card.Requirement(),
                PurchaseButton = card.PurchaseButton(),
                OwnedMarker = card.OwnedMarker(),
            });
        }
    }

    public static void Rooms(Widget page, IDManager catalogue)
    {
        var grid = OfferCard.Grid(page);
        foreach (var section in catalogue.RoomList)
        {
            var card = new OfferCard(grid, $"Room Section {section.ID}", $"{section.rooms.Length} rooms", WideWell);
            var doors = card.Well.Grid(columns: 3, gap: 8).Wide().Padded(12, 0);
            foreach (int room in section.rooms) Door(doors, room);
            // The order of these properties lays out the foot: both requirements share one column
            // at the left, then PurchaseButton adds the spacer that pushes itself and the marker
            // to the right.
            var row = card.Card.Node.Add(new RoomPurchaseSingleUI
            {
                Room = section,
                CostText = card.Price,
                RequiredStoreLevelText = card.Requirement(),
                RequiredRoomSectionText = card.Requirement(),
                PurchaseButton = card.PurchaseButton(),
                OwnedMarker = card.OwnedMarker(),
            });
            // An ID of -1 means that no other section has to be bought first, so the line is
            // hidden.
            row.RequiredRoomSectionText.Active = section.requiredRoomID != -1;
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
        // The position in the list is the index that the purchase component receives, so
        // reordering the surfaces changes which one a given index means.
        foreach (var (index, surface) in surfaces.Index())
        {
            var card = grid.LightCard().Wide().Padded(16);
            card.Add(new Image { Texture = surface.Material.Texture, Crops = true, Corner = 14 })
                .Sized(Widget.Stretch, 170);
            card.Text(surface.Name, 27, Theme.Ink).Wide();
            var foot = card.Row().Wide();
            foot.Heading($"${DecorManager.DecorCost}", 28, Theme.Ink).Wide();
            card.Node.Add(makeRow(index, foot.Button("Purchase", Theme.Green, size: 22)));
        }
    }

    private static void Door(Widget doors, int number)
    {
        var door = doors.Add(new Image { Color = Palette.Teal.Color, Corner = 6 }).Sized(48, 64);
        door.Heading($"{number}", 20).At(Anchor.Top, 0, -6);
        door.Add(new Image { Color = Theme.Gold, Corner = Panel.Round }).Sized(7, 7).At(Anchor.Right, -6, -8);
    }
}
