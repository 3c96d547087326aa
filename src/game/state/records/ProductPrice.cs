namespace Marrowgate.Game;

/// <summary>The price that the player has set for a product.</summary>
public sealed class ProductPrice
{
    public int productID;
    public float price;
}
