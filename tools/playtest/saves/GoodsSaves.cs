/*
 * Builds the records of boxes, displays, racks and prices and appends them to the save's lists.
 * The methods that add a piece return what they added, so a caller can still adjust it, as
 * AddShelfWithRoom does by clearing cells. Displays and racks both turn product IDs into slots
 * through Slots, and BoxOf makes the boxes, loose or racked.
 */
namespace Marrowgate.Playtesting;

/// <summary>Puts goods into a prepared save. Any display in it replaces the new game's two shelves.</summary>
public static class GoodsSaves
{
    /// <summary>A loose box, full unless told otherwise.</summary>
    public static BoxData AddBox(this SaveController save, int productID, Place place, int? units = null)
    {
        var box = BoxOf(Products.WithID(productID), units);
        (box.pos, box.rot) = (place.Position, place.Rotation);
        save.Progression.BoxDataList.Add(box);
        return box;
    }

    /// <summary>A display whose first slots are full of these products.</summary>
    public static DisplayData AddDisplay(
        this SaveController save, FurnitureSO kind, Place place, params IEnumerable<int> productIDs)
    {
        var display = new DisplayData
        {
            furnitureID = kind.ID,
            pos = place.Position,
            rot = place.Rotation,
            displayProductQuantityList = Slots(kind, productIDs, product => new DisplayProductQuantity
            {
                productID = product.ID,
                displayProductArray = [.. Enumerable.Repeat(1, product.gridLayoutInDisplay.productCount)],
            }),
        };
        save.Progression.DisplayDataList.Add(display);
        return display;
    }

    /// <summary>A rack whose first slots each hold up to so many full boxes of these products.</summary>
    public static StorageData AddRack(
        this SaveController save, FurnitureSO kind, Place place, int boxes = 0, params IEnumerable<int> productIDs)
    {
        var rack = new StorageData
        {
            furnitureID = kind.ID,
            pos = place.Position,
            rot = place.Rotation,
            storageBoxQuantityList = Slots(kind, productIDs, product => RackSlot(product, boxes)),
        };
        save.Progression.StorageDataList.Add(rack);
        return rack;
    }

    /// <summary>Sets a price: the market's unless told otherwise.</summary>
    public static void SetPrice(this SaveController save, int productID, float? price = null) =>
        save.Price.PlayerProductPriceList.Add(new(productID, price ?? Products.WithID(productID).marketPrice));

    /// <summary>
    /// Null units mean a full box, by the product's own box layout. With 0 units the box belongs to
    /// no product, so its ID is -1.
    /// </summary>
    internal static BoxData BoxOf(ProductSO product, int? units = null) => new()
    {
        productID = units == 0 ? -1 : product.ID,
        productCount = units ?? product.gridLayoutInBox.productCount,
        boxSize = product.boxSize,
    };

    /// <summary>
    /// The two arrays run in step, one entry to a cell, and the box kind's storage layout sets
    /// their length, so boxes beyond it are dropped. With 4 cells and 3 boxes the info reads 1, 1,
    /// 1, 0 and the last box is null. With no boxes the slot keeps its product, but its box ID is
    /// -1.
    /// </summary>
    private static StorageBoxQuantity RackSlot(ProductSO product, int boxes)
    {
        var kind = Catalogue.BoxKind(product.boxSize);
        var cells = Enumerable.Range(0, kind.gridLayoutInStorage.productCount);
        return new()
        {
            productID = product.ID,
            boxID = boxes > 0 ? kind.ID : -1,
            storageBoxArray = [.. cells.Select(cell => cell < boxes ? BoxOf(product) : null)],
            storageBoxInfoArray = [.. cells.Select(cell => cell < boxes ? 1 : 0)],
        };
    }

    /// <summary>
    /// Gives exactly slotCount entries: surplus products are cut off, and each slot without one
    /// gets a new T of its own. The padding is endless, so Take has to come last.
    /// </summary>
    private static List<T> Slots<T>(FurnitureSO kind, IEnumerable<int> productIDs, Func<ProductSO, T> fill)
        where T : new() =>
    [
        .. productIDs.Select(Products.WithID).Select(fill)
            .Concat(Enumerable.InfiniteSequence(0, 1).Select(_ => new T())).Take(kind.slotCount),
    ];
}
