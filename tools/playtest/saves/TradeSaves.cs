namespace Marrowgate.Playtesting;

/// <summary>Prepares a save for a day of trade.</summary>
public static class TradeSaves
{
    /// <summary>The new game's two shelves, full of shelf goods at a share of their market prices.</summary>
    public static void StockShelves(this SaveController save, float priceFactor = 1)
    {
        var shelf = ShelvingFurniture.StandardShelf;
        int[] goods = [.. Products.All.Where(product => product.furnitureType == shelf.furnitureType)
            .Select(product => product.ID).Take(shelf.slotCount * SitePlan.Shelves.Count)];
        foreach (var (place, ids) in SitePlan.Shelves.Zip(goods.Chunk(shelf.slotCount)))
        {
            save.AddDisplay(shelf, place, ids);
        }
        foreach (int id in goods) save.SetPrice(id, Cents.Round(Products.WithID(id).marketPrice * priceFactor));
    }
}
