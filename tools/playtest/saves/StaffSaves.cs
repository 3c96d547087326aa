namespace Marrowgate.Playtesting;

/// <summary>Puts staff, and work for them, into a prepared save.</summary>
public static class StaffSaves
{
    /// <summary>Staff of every kind, with one cashier and one receptionist.</summary>
    public static void HireEveryone(this SaveController save, int restockers, int cleaners)
    {
        var saved = save.Progression;
        (saved.CashierCount, saved.ReceptionistCount) = (1, 1);
        (saved.RestockerCount, saved.CleanerCount) = (restockers, cleaners);
    }

    /// <summary>A shelf whose first slot is tagged with a product and lacks so many units; by default, all.</summary>
    public static void AddShelfWithRoom(this SaveController save, Place place, int productID, int? room = null)
    {
        var shelf = save.AddDisplay(ShelvingFurniture.StandardShelf, place, productID);
        int[] cells = shelf.displayProductQuantityList[0].displayProductArray;
        Array.Clear(cells, cells.Length - (room ?? cells.Length), room ?? cells.Length);
    }
}
