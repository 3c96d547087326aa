/*
 * Adds the price to a slot's tag: red dashes while no price is stored, otherwise the amount in
 * black with two decimals.
 */
namespace Marrowgate.Game;

public sealed class PriceTag : SlotTag
{
    public required Label PriceText { get; init; }

    /// <param name="price">Null until the player has set one.</param>
    public void SetProductPrice(ProductPrice? price, ProductSO product)
    {
        SetProductIcon(product);
        (PriceText.Text, PriceText.Color) =
            price == null ? ("$--.--", Color.Red) : ($"${price.price:0.00}", Color.Black);
    }
}
