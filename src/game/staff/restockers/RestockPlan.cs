namespace Marrowgate.Game;

/// <summary>Which boxes are worth a restocker's walk, and where they can go.</summary>
internal static class RestockPlan
{
    /// <summary>The first such box that is unclaimed. Loose ones come before those on racks.</summary>
    public static Box? CheckForAvailableBox() => BoxManager.Instance.GetBoxList()
        .Concat(StorageManager.Instance.GetBoxList())
        .FirstOrDefault(box => !box.MarkedForPicking && CanBeFetched(box) && HasSomewhereToGo(box));

    /// <summary>It is in nobody's hands, not on its way down a bin, and not on a rack that is being moved.</summary>
    public static bool CanBeFetched(Box box) =>
        box is { IsPicked: false, BoxCollider.Enabled: true, CurrentStorageSlot: null or { IsAvailable: true } };

    /// <summary>Where to stand to lift a box. The record of one on a rack only tells where it last lay loose.</summary>
    public static Vector3 PlaceOf(Box box) => box.CurrentStorageSlot?.StoragePosition ?? box.BoxData.pos;

    public static DisplaySlot? CheckForAvailableDisplaySlot(Box box) =>
        DisplayManager.Instance.GetDisplaySlotFromProductIDNotMarkedForStocking(box.ProductID) is { } slot
        && CanStock(box, slot) ? slot : null;

    public static StorageSlot? CheckForAvailableStorageSlot(Box box) =>
        StorageManager.Instance.GetStorageSlotFromBoxIDNotMarkedForStocking(box.BoxSO.ID, box.ProductID);

    public static bool CanStock(Box box, DisplaySlot slot) =>
        IsMeantFor(box, slot) && BoxRefusals.ToStock(box, slot) == null;

    public static bool CanShelve(Box box, StorageSlot slot) =>
        IsMeantFor(box, slot) && BoxRefusals.ToShelve(box, slot) == null;

    // Unlike the player, a restocker never tags a slot.
    private static bool IsMeantFor(Box box, Slot slot) =>
        !box.IsEmpty && slot.IsAvailable && slot.ProductID == box.ProductID;

    // With no bin, the same empty box would be lifted and dropped for ever, and nothing else would get done.
    private static bool HasSomewhereToGo(Box box) => box.IsEmpty
        ? TrashBinManager.Instance.GetAvailableTrashBin() != null
        : CheckForAvailableDisplaySlot(box) != null
            || (box.CurrentStorageSlot == null && CheckForAvailableStorageSlot(box) != null);
}
