/*
 * Shows one cart line and turns presses on its stepper into changes of one unit. CartTabUI calls
 * SetInfo again at each refresh, so a row can come to stand for another product. The handler bound
 * in Wake reads oneUnit at press time, and so acts on the line shown last.
 */
namespace Marrowgate.Game;

/// <summary>One line of the cart page.</summary>
public sealed class CartItemSingleUI : Component
{
    private CartProductQuantity oneUnit = null!;

    public required Image Icon { get; init; }

    public required Func<BoxSize, Texture> EmptyBoxIcon { get; init; }

    public required Label ProductNameText { get; init; }

    public required Label TotalCostText { get; init; }

    public required AmountStepper Stepper { get; init; }

    public void SetInfo(CartProductQuantity line)
    {
        // Quantity 1 whatever the line holds: a line of 5 goes to 4 or 6, not to 0 or 10.
        oneUnit = new(line) { quantity = 1 };
        Icon.Texture = line.productType switch
        {
            CartProduct.PRODUCT => line.Product.productIcon,
            CartProduct.FURNITURE => line.Furniture.productIcon,
            _ => EmptyBoxIcon((BoxSize)line.productID),
        };
        ProductNameText.Text = line.Name;
        Stepper.AmountText.Text = $"{line.quantity}";
        TotalCostText.Text = $"${line.Price:0.00}";
    }

    protected override void Wake() => Stepper.Bind(step =>
    {
        // Adding hands over a fresh copy, so a cart that kept the object and raised its quantity
        // would leave oneUnit at 1.
        if (step < 0) ComputerStoreController.Instance.RemoveItemFromCart(oneUnit);
        else ComputerStoreController.Instance.AddItemToCart(new(oneUnit), notify: false);
    });
}
