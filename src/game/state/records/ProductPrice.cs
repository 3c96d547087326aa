using System.Text.Json.Serialization;

namespace Marrowgate.Game;

/// <summary>The price that the player has set for a product.</summary>
[method: JsonConstructor]
public sealed class ProductPrice(int productID, float price)
{
    public int productID = productID;
    public float price = price;
}
