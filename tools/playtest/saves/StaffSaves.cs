namespace Marrowgate.Playtesting;

/// <summary>Puts staff, and work for them, into a prepared save.</summary>
public static class StaffSaves
{
    /// <summary>All who can be hired, with one cashier for the one counter.</summary>
    public static void HireEveryone(this SaveController save)
    {
        var saved = save.Progression;
        (saved.CashierCount, saved.RestockerCount, saved.ReceptionistCount, saved.CleanerCount) = (1, 8, 1, 10);
    }

    /// <summary>A shelf whose first slot is tagged with a product and lacks so many units; by default, all.</summary>
    public static void AddShelfWithRoom(this SaveController save, Place place, int productID, int? room = null)
    {
        var shelf = save.AddDisplay(ShelvingFurniture.StandardShelf, place, productID);
        int[] cells = shelf.displayProductQuantityList[0].displayProductArray;
        Array.Clear(cells, cells.Length - (room ?? cells.Length), room ?? cells.Length);
    }
}
