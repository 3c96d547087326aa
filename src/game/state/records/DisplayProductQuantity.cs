using System.Text.Json.Serialization;

namespace Marrowgate.Game;

/// <summary>One slot of a display.</summary>
public sealed class DisplayProductQuantity
{
    /// <summary>-1 while the slot has no tag.</summary>
    public int productID = -1;

    /// <summary>1 for each occupied cell of the product's display grid. Empty until the slot is tagged.</summary>
    public int[] displayProductArray = [];

    [JsonIgnore]
    public int Quantity => productID == -1 ? 0 : displayProductArray.CountOccupied();

    [JsonIgnore]
    public ProductSO Product => IDManager.Instance.GetProductFromID(productID)!;
}
