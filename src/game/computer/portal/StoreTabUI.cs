/*
 * Adds a running count and cost of the cart to the store page, with buttons that open or clear it.
 * Cart events rewrite the summary, so the clear button need not touch the labels. Buying is left
 * to CartTabUI.
 */
namespace Marrowgate.Game;

/// <summary>The store's tab, which also keeps the summary of the cart and its buttons.</summary>
public sealed class StoreTabUI : PortalTabUI
{
    public required Button CartButton { get; init; }

    public required Button BuyButton { get; init; }

    public required Button ClearButton { get; init; }

    public required Label TotalCountText { get; init; }

    public required Label TotalCostText { get; init; }

    public required CartTabUI CartTabUI { get; init; }

    protected override void Start()
    {
        // Poses the sub-tabs; leaving it out would skip their first positions.
        base.Start();
        var cart = ComputerStoreController.Instance;
        CartButton.OnClick(CartTabUI.OpenCartTab).WithClickSound();
        // Opens the cart for confirmation, as CartButton does, and spends nothing yet.
        BuyButton.OnClick(CartTabUI.OpenCartTab).WithClickSound();
        ClearButton.OnClick(() => cart.ClearCart(notify: true));
        cart.OnCartUpdated += (_, _) => Write(cart.GetTotalCountOfItemsInCart(), $"${cart.GetCartTotalCost():0.00}");
        cart.OnCartCleared += (_, _) => Write(0, "$0");
        Write(0, "$0");
    }

    private void Write(int count, string cost) => (TotalCountText.Text, TotalCostText.Text) = ($"{count}", cost);
}
