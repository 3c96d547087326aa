/*
 * Mends the saved furniture that holds things. The pass over the saved world hands each display,
 * rack and trolley to its method here, and a false result drops the record with all its contents.
 * The piece itself is mended first, then its slots or cells are brought to the number that the
 * catalogue gives, and last what they hold is mended one by one. Smaller faults cost only the slot
 * or cell they are in.
 */
namespace Marrowgate.Game;

// Displays, racks and trolleys, and the cells in them.
public sealed partial class SaveRepair
{
    /// <summary>
    /// Only for a piece that MendPiece has passed, since an unknown ID finds no furniture to read
    /// the count from.
    /// </summary>
    private static int SlotCountOf(FurnitureData piece) => Catalogue.GetFurnitureFromID(piece.furnitureID)!.slotCount;

    private bool MendDisplay(DisplayData display)
    {
        if (!MendPiece(display, kind => kind.IsDisplay)) return false;
        MendSlots(display.displayProductQuantityList, SlotCountOf(display), MendDisplaySlot);
        return true;
    }

    private bool MendRack(StorageData rack)
    {
        if (!MendPiece(rack, kind => kind.furnitureType == FurnitureType.StorageRack)) return false;
        MendSlots(rack.storageBoxQuantityList, SlotCountOf(rack), MendRackSlot);
        return true;
    }

    private bool MendTrolley(TrolleyData trolley)
    {
        if (!MendPiece(trolley, kind => kind.furnitureType == FurnitureType.Trolley)) return false;
        if (trolley.boxID == -1)
        {
            ForgetKindless(ref trolley.furnitureBoxArray, ref trolley.furnitureBoxInfoArray);
            return true;
        }

        // A trolley's cells are counted by the piece itself, those of a rack's slot by the kind of
        // box in it.
        int cells = SlotCountOf(trolley);
        MendCells(ref trolley.furnitureBoxArray, ref trolley.furnitureBoxInfoArray, cells, MendFurnitureBox);
        return true;
    }

    /// <summary>
    /// For a count of 5, a list of 3 gains two new slots and a list of 7 loses its last two.
    /// </summary>
    private void MendSlots<T>(List<T> slots, int count, Action<T> mend) where T : new()
    {
        Check(slots.Count == count, $"{slots.Count} slots instead of {count}");
        while (slots.Count < count) slots.Add(new());
        slots.RemoveRange(count, slots.Count - count);
        slots.ForEach(mend);
    }

    private void MendDisplaySlot(DisplayProductQuantity slot)
    {
        if (slot.productID == -1) return;
        if (!IsProduct(slot.productID))
        {
            (slot.productID, slot.displayProductArray) = (-1, []);
            return;
        }

        int cells = slot.Product.gridLayoutInDisplay.productCount, units = slot.Quantity;
        if (HasCells(slot.displayProductArray, cells)) return;
        slot.displayProductArray = new int[cells];
        // The number of units is kept but not their arrangement: 3 units in 8 cells become three
        // ones and five zeros, and 10 units become 8.
        Array.Fill(slot.displayProductArray, 1, 0, Math.Min(units, cells));
    }

    private void MendRackSlot(StorageBoxQuantity slot)
    {
        // An unknown product costs the slot only its productID; the boxes stay, as their layout
        // hangs on boxID.
        if (slot.productID != -1 && !IsProduct(slot.productID)) slot.productID = -1;
        if (slot.boxID == -1)
        {
            ForgetKindless(ref slot.storageBoxArray, ref slot.storageBoxInfoArray);
            return;
        }

        if (!Check(Catalogue.GetBoxFromID(slot.boxID) != null, $"unknown kind of box {slot.boxID}"))
        {
            (slot.boxID, slot.storageBoxArray, slot.storageBoxInfoArray) = (-1, [], []);
            return;
        }

        // Saves from before occupancy was kept have no marks.
        if (slot.storageBoxInfoArray.Length == 0)
        {
            // This must come before MendCells, which would fill missing marks with zeros and then
            // skip every box.
            slot.storageBoxInfoArray =
                Array.ConvertAll(slot.storageBoxArray, box => box is { productID: not -1 } ? 1 : 0);
        }

        int cells = slot.Box.gridLayoutInStorage.productCount;
        MendCells(ref slot.storageBoxArray, ref slot.storageBoxInfoArray, cells, MendBox);
    }

    private void MendCells<T>(ref T?[] boxes, ref int[] marks, int cells, Func<T, bool> mend) where T : class
    {
        if (!HasCells(boxes, cells)) Array.Resize(ref boxes, cells);
        if (!HasCells(marks, cells)) Array.Resize(ref marks, cells);
        for (int cell = 0; cell < cells; cell++)
        {
            // The mark decides: a box in a cell marked 0 is neither checked nor removed.
            if (marks[cell] == 0) continue;
            bool stays = Check(boxes[cell] != null, "a cell without its box") && mend(boxes[cell]!);
            if (!stays) (marks[cell], boxes[cell]) = (0, null);
        }
    }

    /// <summary>Boxes are laid out by their kind, so a slot or a trolley that names none holds none.</summary>
    private void ForgetKindless<T>(ref T?[] boxes, ref int[] marks) where T : class
    {
        // Having no marks at all passes too.
        if (Check(Array.TrueForAll(marks, mark => mark == 0), "boxes of no kind")) return;
        (boxes, marks) = ([], []);
    }

    private bool HasCells(Array array, int cells) =>
        Check(array.Length == cells, $"{array.Length} cells instead of {cells}");
}
