/*
 * Checks a move before it is made and changes nothing; the first rule that fails gives the reason.
 */
namespace Marrowgate.Game;

/// <summary>Why a carried box and a slot don't go together, as the player is told it; null if they do.</summary>
internal static class BoxRefusals
{
    private const string OtherProduct = "Product type doesn't match!";

    public static string? ToStock(Box box, DisplaySlot slot)
    {
        // The caller makes sure that the box has goods, since its Product is read here.
        if (slot.FurnitureType != box.Product.furnitureType) return $"Can only display in {box.Product.furnitureType}!";
        if (!slot.IsEmpty && slot.ProductID != box.ProductID) return OtherProduct;
        return slot.IsFull ? "Display Full!" : null;
    }

    public static string? ToTake(Box box, DisplaySlot slot)
    {
        if (box.IsFull) return "Box is full!";
        // Leaves before the slot's product is read; TakeItem copes when nothing comes out.
        if (slot.IsEmpty) return null;
        if (!box.IsEmpty && slot.ProductID != box.ProductID) return OtherProduct;
        // Even an empty box takes only products of its own size.
        return slot.Product.boxSize != box.BoxSize ? "Box size incorrect!" : null;
    }

    public static string? ToShelve(Box box, StorageSlot slot)
    {
        // An empty slot takes any box, even one without goods.
        if (slot.IsEmpty) return null;
        if (slot.ProductID != box.ProductID) return OtherProduct;
        if (slot.BoxID != box.BoxSO.ID) return "Box type doesn't match!";
        return slot.IsFull ? "Storage Full!" : null;
    }
}
