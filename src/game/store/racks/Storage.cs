/*
 * Ties a rack's saved record to its slots. The record is built from the slots on first use, or
 * given by StorageManager, which spawns the rack and then assigns it. Shelving drives Enrol and
 * Withdraw as the piece is set up and discarded.
 */
namespace Marrowgate.Game;

/// <summary>A rack: furniture whose slots hold whole boxes.</summary>
public sealed class Storage : Shelving
{
    private StorageData? storageData;

    public required IReadOnlyList<StorageSlot> StorageSlotArray { get; init; }

    public override IReadOnlyList<Slot> Slots => StorageSlotArray;

    /// <summary>The record, made on first use. Giving the rack a saved one restores its boxes.</summary>
    public StorageData StorageData
    {
        // The list holds the slots' own record objects, not copies, so boxes added or removed
        // later appear in the saved record with no writing back.
        get => storageData ??= AdoptNew(new StorageData
        {
            storageBoxQuantityList = [.. StorageSlotArray.Select(slot => slot.StorageBoxQuantity)],
        });
        set
        {
            storageData = value;
            foreach (var (slot, saved) in StorageSlotArray.Zip(value.storageBoxQuantityList))
            {
                slot.StorageBoxQuantity = saved;
            }

            // Adopting may list the slots with StorageManager, so their boxes are restored first.
            Adopt(value);
        }
    }

    protected override void Wake()
    {
        base.Wake();
        Furniture.OnStartInteraction += (_, _) => StartBoxInteraction();
        Furniture.OnStopInteraction += (_, _) => StopBoxInteraction();
    }

    protected override void Enrol() => StorageManager.Instance.AddStorage(StorageData);

    protected override void Withdraw()
    {
        // Reads the field, since the property would make and adopt a new record only to remove it.
        if (storageData != null) StorageManager.Instance.RemoveStorage(storageData);
        storageData = null;
    }

    private void StartBoxInteraction() => ForEachBox(box => box.StartInteraction());

    private void StopBoxInteraction() => ForEachBox(box => box.StopInteraction());

    private void ForEachBox(Action<Box> action)
    {
        foreach (var slot in StorageSlotArray) slot.GetBoxList().ForEach(action);
    }
}
