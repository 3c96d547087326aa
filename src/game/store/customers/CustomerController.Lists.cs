namespace Marrowgate.Game;

public sealed partial class CustomerController
{
    /// <summary>The most kinds of product on a shopping list.</summary>
    public int MaxNumberOfProductPurchaseCount { get; init; } = 3;

    /// <summary>The most units of one product.</summary>
    public int MaxProductPurchaseCount { get; init; } = 3;

    /// <summary>A few of the products on display; null while there are none.</summary>
    public List<CartProductQuantity>? GetShoppingList()
    {
        if (DisplayManager.Instance.GetAvailableProductList() is not { Count: > 0 } offered) return null;
        var list = new List<CartProductQuantity>();
        for (int kinds = Rng.Range(1, Math.Min(offered.Count, MaxNumberOfProductPurchaseCount) + 1); kinds > 0; kinds--)
        {
            int id = Rng.Pick(offered);
            offered.Remove(id);
            list.Add(new(id, Rng.Range(1, MaxProductPurchaseCount + 1), CartProduct.PRODUCT));
        }
        return list;
    }
}
