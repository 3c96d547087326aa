namespace Marrowgate.Game;

/// <summary>The prices that the player has set, and the screen on which they are set.</summary>
public sealed partial class PriceController : Singleton<PriceController>
{
    /// <summary>A price was confirmed for the product with this ID.</summary>
    public event EventHandler<int>? OnConfirmPrice;

    /// <summary>With the maximum, the band of fair prices, as shares of the market price.</summary>
    public float MinIndicatorMultiplier { get; init; } = 0.9f;

    public float MaxIndicatorMultiplier { get; init; } = 1.3f;

    private static List<ProductPrice> PlayerProductPriceList => SaveController.Instance.Price.PlayerProductPriceList;

    /// <summary>Null until the player has set one; the product then sells at its minimum price.</summary>
    public ProductPrice? GetPriceSetByPlayer(int productID)
    {
        foreach (var record in PlayerProductPriceList)
        {
            if (record.productID == productID) return record;
        }

        return null;
    }

    /// <summary>What a customer is asked to pay.</summary>
    public float GetSellingPrice(ProductSO product) => GetPriceSetByPlayer(product.ID)?.price ?? product.minPrice;

    public bool IsFairPrice(ProductSO product, float price) =>
        MinIndicatorMultiplier * product.marketPrice <= price && price < MaxIndicatorMultiplier * product.marketPrice;

    private void Store(int productID, float price)
    {
        if (GetPriceSetByPlayer(productID) is { } record) record.price = price;
        else PlayerProductPriceList.Add(new ProductPrice(productID, price));
        OnConfirmPrice?.Invoke(this, productID);
    }
}
