/*
 * Holds the widgets of the price screen and fills in those that stay fixed while a price is being
 * chosen. PriceController calls Describe on opening, then itself updates the price, profit and
 * indicator with each change. The slider's range is also set by the controller, not here.
 */
namespace Marrowgate.Game;

/// <summary>The widgets that the <see cref="PriceController"/> works with.</summary>
public sealed class PriceScreen
{
    public required Widget Root { get; init; }

    public required Image ProductIconImage { get; init; }

    public required Label ProductTypeText { get; init; }

    public required Label ProductNameText { get; init; }

    public required Label ProductBasePriceAmountText { get; init; }

    public required Label ProductMarketPriceAmountText { get; init; }

    public required Label ProductCountText { get; init; }

    public required Slider PriceSlider { get; init; }

    public required Button DecreasePriceButton { get; init; }

    public required Button IncreasePriceButton { get; init; }

    public required Label PlayerPriceText { get; init; }

    public required Label ProfitMarginText { get; init; }

    /// <summary>Carries the price, in the colour of its band, and opens the terminal.</summary>
    public required Button IndicatorButton { get; init; }

    public required Button ConfirmPriceButton { get; init; }

    /// <summary>
    /// Its panel is shown and hidden separately from Root, and starts hidden each time the screen
    /// opens.
    /// </summary>
    public required Keypad Terminal { get; init; }

    public void Describe(ProductSO product, int count)
    {
        ProductIconImage.Texture = product.productIcon;
        ProductTypeText.Text = product.productType;
        ProductNameText.Text = product.productName;
        // G7 gives up to seven significant digits without padding, so 2.5 reads $2.5 here, while
        // the player's price reads $2.50.
        ProductBasePriceAmountText.Text = $"${product.basePrice:G7}";
        ProductMarketPriceAmountText.Text = $"${product.marketPrice:G7}";
        ProductCountText.Text = $"x{count}";
    }
}
