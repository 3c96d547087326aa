namespace Marrowgate.Playtesting;

/// <summary>What the store holds, and what it should order.</summary>
internal static class Stocktaking
{
    /// <summary>About what a day's shoppers take from the whole store.</summary>
    private const int UnitsADay = 30;

    private static readonly FurnitureSO[] Displays =
    [
        ShelvingFurniture.StandardShelf, ShelvingFurniture.Chiller, ShelvingFurniture.ChestFreezer,
        ShelvingFurniture.Showcase,
    ];

    private static IEnumerable<ProductSO> Licensed =>
        Products.All.Where(product => LicenseController.Instance.IsProductUnlocked(product.ID));

    public static bool IsBare(Playtest game) =>
        game.All<DisplaySlot>().Sum(slot => slot.GetProductCount()) < 1.5f * UnitsADay;

    /// <summary>Adds a box of all that would not last two days, the scarcest first, and displays to put it on.</summary>
    public static void Replenish(Playtest game, Order order)
    {
        int enough = Math.Max(4, 2 * UnitsADay / Licensed.Count());
        foreach (var product in ByNeed(game, order).TakeWhile(product => Units(game, order, product) < enough))
        {
            if (!HasPlace(game, order, product)) order.TryAdd(Displays.First(Suits(product)));
            if (HasPlace(game, order, product)) order.TryAdd(product);
        }
    }

    /// <summary>Makes the boxes that are coming up to a number.</summary>
    public static void TopUp(Playtest game, Order order, int boxes)
    {
        boxes -= Deliveries.OnOrder.Where(line => line.productType == CartProduct.PRODUCT).Sum(line => line.quantity);
        while (order.Goods.Count < boxes
            && ByNeed(game, order).Any(product => HasPlace(game, order, product) && order.TryAdd(product))) { }
    }

    private static Func<FurnitureSO, bool> Suits(ProductSO product) =>
        display => display.furnitureType == product.furnitureType;

    // What shoppers have seen a tag for, they ask for, so that comes before anything new.
    private static List<ProductSO> ByNeed(Playtest game, Order order) =>
    [
        .. from product in Licensed
        orderby Units(game, order, product), !IsTagged(game, product), product.marketPrice descending
        select product,
    ];

    private static bool IsTagged(Playtest game, ProductSO product) =>
        game.All<DisplaySlot>().Exists(slot => slot.ProductID == product.ID);

    /// <summary>On display, in boxes, on the way and in the order.</summary>
    private static int Units(Playtest game, Order order, ProductSO product)
    {
        int boxes = order.Goods.Count(each => each == product) + Deliveries.OnOrder
            .Where(line => line.productType == CartProduct.PRODUCT && line.productID == product.ID)
            .Sum(line => line.quantity);
        return boxes * product.gridLayoutInBox.productCount
            + BoxManager.Instance.GetBoxList().Where(box => box.ProductID == product.ID).Sum(box => box.GetProductCount())
            + game.All<DisplaySlot>().Where(slot => slot.ProductID == product.ID).Sum(slot => slot.GetProductCount());
    }

    /// <summary>Whether it has a slot, or will find one after all the other newcomers have theirs.</summary>
    private static bool HasPlace(Playtest game, Order order, ProductSO product)
    {
        if (IsTagged(game, product) || Units(game, order, product) > 0) return true;
        var kind = product.furnitureType;
        int free = game.All<DisplaySlot>().Count(slot => slot.FurnitureType == kind && !slot.IsTagged)
            + order.Furniture.Where(Suits(product)).Sum(display => display.slotCount);
        return free > Licensed.Count(other =>
            other.furnitureType == kind && !IsTagged(game, other) && Units(game, order, other) > 0);
    }
}
