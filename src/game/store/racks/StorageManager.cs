namespace Marrowgate.Game;

/// <summary>Restores the racks, and lists the slots of those that stand placed.</summary>
public sealed class StorageManager : Singleton<StorageManager>
{
    private readonly List<StorageSlot> storageSlotList = [];

    private static List<StorageData> StorageDataList => SaveController.Instance.Progression.StorageDataList;

    public void AddStorage(StorageData record) => StorageDataList.Add(record);

    public void RemoveStorage(StorageData record) => StorageDataList.Remove(record);

    public void AddStorageSlot(StorageSlot slot)
    {
        if (!storageSlotList.Contains(slot)) storageSlotList.Add(slot);
    }

    public void RemoveStorageSlot(StorageSlot slot) => storageSlotList.Remove(slot);

    public List<Box> GetBoxList() => [.. storageSlotList.SelectMany(slot => slot.GetBoxList())];

    /// <summary>For a restocker: the first unclaimed slot with the product's tag that can take such a box.</summary>
    public StorageSlot? GetStorageSlotFromBoxIDNotMarkedForStocking(int boxID, int productID)
    {
        foreach (var slot in storageSlotList)
        {
            bool fits = slot.ProductID == productID && (slot.IsEmpty || slot.BoxID == boxID);
            if (fits && slot is { IsAvailable: true, IsFull: false, MarkedForStocking: false }) return slot;
        }

        return null;
    }

    protected override void Wake()
    {
        foreach (var record in StorageDataList) Shelving.Spawn<Storage>(record).StorageData = record;
    }
}
