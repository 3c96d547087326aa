/*
 * Lists the cart's lines and carries the buttons that buy, clear or pay by voucher. The buttons
 * only call ComputerStoreController; its events then come back to redraw the page, or to close it
 * after a purchase. Opening and closing share one fade, and the page is deactivated only once it
 * has faded out.
 */
namespace Marrowgate.Game;

/// <summary>The cart page, which lies over the portal.</summary>
public sealed class CartTabUI : Component
{
    private const float FadeSeconds = 0.2f;

    private readonly List<CartItemSingleUI> rows = [];
    private Tween? fade;

    public required Widget Page { get; init; }

    public required Widget Content { get; init; }

    public required Template<CartItemSingleUI> RowTemplate { get; init; }

    /// <summary>Shown in place of the rows while there are none.</summary>
    public required Widget EmptyNotice { get; init; }

    public required Label TotalCostText { get; init; }

    public required Label VoucherCostText { get; init; }

    public required Button CloseButton { get; init; }

    public required Button BuyButton { get; init; }

    public required Button ClearButton { get; init; }

    public required Button ApplyVoucherButton { get; init; }

    private static ComputerStoreController Cart => ComputerStoreController.Instance;

    public void OpenCartTab()
    {
        Page.Active = true;
        Fade(from: 0, to: 1);
    }

    public void CloseCartTab() => Fade(from: 1, to: 0).Then(() => Page.Active = false);

    protected override void Wake()
    {
        CloseButton.OnClick(CloseCartTab).WithClickSound();
        BuyButton.OnClick(() =>
        {
            // Success is not handled here: OnPurchased closes the page. Only a lack of cash is
            // reported through the flag.
            Cart.Purchase(out bool notEnoughCash);
            if (notEnoughCash) SendToBank();
        });
        ApplyVoucherButton.OnClick(() =>
        {
            Cart.ApplyVoucher(out bool notEnoughCash);
            if (notEnoughCash) SendToBank();
        });
        ClearButton.OnClick(() => Cart.ClearCart(notify: true));
    }

    protected override void Start()
    {
        Cart.OnCartUpdated += (_, _) => Refresh();
        Cart.OnCartCleared += (_, _) => Refresh();
        Cart.OnPurchased += (_, _) => CloseCartTab();
        Refresh();
        Page.Active = false;
    }

    private void SendToBank()
    {
        // The cart lies over the portal, so it has to go for the bank page to be seen.
        CloseCartTab();
        Node.GetAbove<OrderPortalUI>()!.OpenTab(OrderPortalUI.Tab.Bank);
    }

    /// <summary>
    /// Input is accepted only while to &gt; from, so a page that is fading out ignores presses for
    /// those 0.2 seconds.
    /// </summary>
    private Tween Fade(float from, float to)
    {
        // Without this, a close still running when the page is reopened would go on to fade it out
        // and deactivate it.
        fade?.Cancel();
        (Page.Alpha, Page.AcceptsInput) = (from, to > from);
        return fade = Page.FadeTo(to, FadeSeconds);
    }

    // Rows are refilled where they stand, so that the button under the cursor stays the same one.
    private void Refresh()
    {
        var lines = Cart.GetCartItemsList();
        while (rows.Count < lines.Count) rows.Add(Pool.Spawn(RowTemplate, Content.Node));
        // Surplus rows leave from the end: with 5 rows and 3 lines, the fifth goes and then the
        // fourth. The body runs before RemoveAt, so rows[^1] is still the row being despawned.
        for (; rows.Count > lines.Count; rows.RemoveAt(rows.Count - 1)) Pool.Despawn(rows[^1].Node);
        // The counts are equal by now, so Zip leaves out no line.
        foreach (var (row, line) in rows.Zip(lines)) row.SetInfo(line);
        EmptyNotice.Active = lines.Count == 0;
        TotalCostText.Text = $"${Cart.GetCartTotalCost():0.00}";
        VoucherCostText.Text = $"${ComputerStoreController.VoucherShare * Cart.GetCartTotalCost():0.00}";
    }
}
