/*
 * Lays out the portal pages whose cards order through the cart. Products and motel furniture hand
 * a cell-making method to a list, so their cards start blank and carry no item of their own. The
 * store's furniture, empty boxes and paints are instead looped over once, with a finished card for
 * each entry. Either way an OfferCard makes the widgets, and a purchase component on the card's
 * node receives its order controls.
 */
namespace Marrowgate.Content;

/// <summary>The pages of things that go into the cart.</summary>
internal static class CataloguePages
{
    /// <summary>
    /// One portrait of the shut box for each size, in ascending order of enum value. EmptyBoxIcon
    /// uses the value itself as the index, so the sizes must count up from 0 without gaps.
    /// </summary>
    private static readonly Texture[] BoxIcons =
        [.. Enum.GetValues<BoxSize>().Select(size => Portrait.Of(BoxModels.ForGoods(size).Shut))];

    public static Texture EmptyBoxIcon(BoxSize size) => BoxIcons[(int)size];

    public static void Products(Widget page) =>
        page.Node.Add(new RecyclableProductScroller { List = page.List(OfferCard.Height, ProductCell, columns: 2) });

    public static void MotelFurniture(Widget page) => page.Node.Add(
        new RecyclableMotelFurnitureScroller { List = page.List(OfferCard.Height, MotelFurnitureCell, columns: 2) });

    public static void StoreFurniture(Widget page, IDManager catalogue)
    {
        var scroller = page.Scroller();
        FurnitureRows(scroller.Grid(columns: 2, gap: 20).Wide(), catalogue.StoreFurnitureList);
        var boxes = OfferCard.Section(scroller, "Empty boxes");
        foreach (var size in Enum.GetValues<BoxSize>())
        {
            // An enum name can't begin with a digit, hence the underscore: _15x15x15 becomes "15 ×
            // 15 × 15".
            string inches = size.ToString().TrimStart('_').Replace("x", " × ");
            var card = new OfferCard(boxes, "Empty Box", $"{inches} inches");
            card.Icon(EmptyBoxIcon(size));
            card.Card.Node.Add(new BoxPurchaseSingleUI { BoxSize = size, Controls = card.OrderControls() });
        }
    }

    public static void Paints(Widget page, IDManager catalogue) =>
        FurnitureRows(OfferCard.Grid(page), catalogue.PaintFurnitureList);

    private static void FurnitureRows(Widget grid, IEnumerable<FurnitureSO> pieces)
    {
        foreach (var piece in pieces)
        {
            var card = new OfferCard(grid, piece.furnitureName, piece.typeName);
            card.Icon(piece.productIcon);
            card.Card.Node.Add(new FurniturePurchaseSingleUI { Furniture = piece, Controls = card.OrderControls() });
        }
    }

    private static Widget ProductCell(Widget list)
    {
        var card = new OfferCard(list);
        card.Card.Node.Add(new ProductPurchaseSingleUI
        {
            Icon = card.Icon(),
            NameText = card.Name,
            DetailsText = card.Details,
            Controls = card.OrderControls(),
            LockOverlay = card.LockOverlay("License required").Overlay,
        });
        return card.Card;
    }

    private static Widget MotelFurnitureCell(Widget list)
    {
        var card = new OfferCard(list);
        // The overlay can come before the icon and controls, since those go into the well and
        // foot, which the card already has beneath it.
        var (overlay, reason) = card.LockOverlay();
        card.Card.Node.Add(new MotelFurniturePurchaseSingleUI
        {
            Icon = card.Icon(),
            NameText = card.Name,
            DetailsText = card.Details,
            Controls = card.OrderControls(),
            LockOverlay = overlay,
            RequiredLevelText = reason,
        });
        return card.Card;
    }
}
