using System.Text.Json.Serialization;

namespace Marrowgate.Game;

/// <summary>A line of the cart, of the delivery queue or of a customer's shopping list.</summary>
[method: JsonConstructor]
public sealed class CartProductQuantity(int productID, int quantity, CartProduct productType)
{
    /// <summary>
    /// More than any one order brings. A line's boxes keep arriving, two a second, until all are there.
    /// </summary>
    public const int MostInLine = 1_000;

    /// <summary>A product ID, a furniture ID or a <see cref="BoxSize"/>, as <see cref="productType"/> says.</summary>
    public int productID = productID;
    public int quantity = quantity;
    public CartProduct productType = productType;

    public CartProductQuantity(CartProductQuantity line) : this(line.productID, line.quantity, line.productType) { }
}
