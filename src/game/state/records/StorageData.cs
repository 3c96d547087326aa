namespace Marrowgate.Game;

/// <summary>A storage rack.</summary>
public sealed class StorageData
{
    public int furnitureID = -1;
    public bool isThrown;
    public Vector3 pos;
    public Quaternion rot;

    /// <summary>One for each slot, in slot order.</summary>
    public List<StorageBoxQuantity> storageBoxQuantityList = [];
}
