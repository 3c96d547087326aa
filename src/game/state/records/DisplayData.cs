using System.Text.Json.Serialization;

namespace Marrowgate.Game;

public sealed class DisplayData : FurnitureData
{
    /// <summary>One for each slot, in slot order.</summary>
    [JsonPropertyOrder(1)]
    public List<DisplayProductQuantity> displayProductQuantityList = [];
}
