namespace Marrowgate.Game;

/// <summary>The cart. It outlasts a visit to the computer, but is not saved.</summary>
public sealed class ComputerStoreController : Singleton<ComputerStoreController>
{
    /// <summary>The share of the total that is paid with the voucher.</summary>
    public const float VoucherShare = 0.75f;

    private readonly List<CartProductQuantity> cartItemsList = [];
    private float cartTotalCost;

    /// <summary>A line was added, changed or removed.</summary>
    public event EventHandler? OnCartUpdated;

    /// <summary>The cart was emptied, by the player or by a purchase.</summary>
    public event EventHandler? OnCartCleared;

    public event EventHandler? OnPurchased;

    public IReadOnlyList<CartProductQuantity> GetCartItemsList() => cartItemsList;

    public float GetCartTotalCost() => cartTotalCost;

    public int GetTotalCountOfItemsInCart() => cartItemsList.Sum(line => line.quantity);

    /// <summary>A line holds no more than a delivery brings, as a saved one does.</summary>
    /// <param name="productQuantity">A fresh line, which the cart may keep.</param>
    /// <param name="notify">Whether to tell the player.</param>
    public void AddItemToCart(CartProductQuantity productQuantity, bool notify)
    {
        var line = Find(productQuantity);
        if (line == null) cartItemsList.Add(line = productQuantity);
        else line.quantity += productQuantity.quantity;
        line.quantity = Math.Min(line.quantity, CartProductQuantity.MostInLine);
        if (notify) NotificationController.Instance.DisplayMessage("Item added", Color.White);
        Update();
    }

    /// <summary>Takes one unit out, whatever the quantity of the given line.</summary>
    public void RemoveItemFromCart(CartProductQuantity productQuantity)
    {
        if (Find(productQuantity) is not { } line) return;
        if (--line.quantity <= 0) cartItemsList.Remove(line);
        Update();
    }

    public void ClearCart(bool notify)
    {
        cartItemsList.Clear();
        cartTotalCost = 0;
        if (notify) NotificationController.Instance.DisplayMessage("Cart cleared!", Color.White);
        SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);
        SoundController.Instance.PlayAudioClip(AudioName.Pop);
        OnCartCleared?.Invoke(this, EventArgs.Empty);
    }

    public void Purchase(out bool notEnoughCash)
    {
        if (CanPay(cartTotalCost, out notEnoughCash)) Pay(cartTotalCost);
    }

    /// <summary>Offers an ad, after which the cart is bought at a discount.</summary>
    public void ApplyVoucher(out bool notEnoughCash)
    {
        if (CanPay(VoucherShare * cartTotalCost, out notEnoughCash))
        {
            AdsManager.Instance.ShowRewardedAd(ApplyVoucherForPurchase);
        }
    }

    // The cart and the money may have changed since the ad was asked for.
    private void ApplyVoucherForPurchase()
    {
        float price = VoucherShare * cartTotalCost;
        if (CanPay(price, out _)) Pay(price);
    }

    /// <summary>Tells the player why not.</summary>
    private bool CanPay(float price, out bool notEnoughCash)
    {
        bool isEmpty = cartItemsList.Count == 0;
        notEnoughCash = !isEmpty && !MoneyController.Instance.HasMoney(price);
        if (!isEmpty && !notEnoughCash) return true;
        RefusalNotice.Say(isEmpty ? "Cart empty!" : "Not enough cash!");
        return false;
    }

    private void Pay(float price)
    {
        MoneyController.Instance.UpdateMoney(-price);
        DeliveryController.Instance.SetDeliveryItems(cartItemsList);
        ClearCart(notify: false);
        NotificationController.Instance.DisplayMessage("Order complete!", Color.Green);
        ComputerInteraction.Instance.Leave();
        SoundController.Instance.PlayAudioClip(AudioName.Purchase);
        OnPurchased?.Invoke(this, EventArgs.Empty);
    }

    private CartProductQuantity? Find(CartProductQuantity item) =>
        cartItemsList.Find(line => line.productID == item.productID && line.productType == item.productType);

    private void Update()
    {
        cartTotalCost = cartItemsList.Aggregate(0f, (sum, line) => sum + line.Price);
        OnCartUpdated?.Invoke(this, EventArgs.Empty);
    }
}
