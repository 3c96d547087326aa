using System.Text.Json.Serialization;

namespace Marrowgate.Game;

public sealed class StorageData : FurnitureData
{
    /// <summary>One for each slot, in slot order.</summary>
    [JsonPropertyOrder(1)]
    public List<StorageBoxQuantity> storageBoxQuantityList = [];
}
