namespace Marrowgate.Game;

public sealed class StorageData : FurnitureData
{
    /// <summary>One for each slot, in slot order.</summary>
    public List<StorageBoxQuantity> storageBoxQuantityList = [];
}
