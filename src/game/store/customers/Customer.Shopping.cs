namespace Marrowgate.Game;

public sealed partial class Customer
{
    private Checkout? checkout;

    /// <summary>The chance of buying an overpriced product anyway.</summary>
    public float ChanceToSpendExtra { get; init; } = 0.3f;

    /// <summary>What has been taken from the displays, until it is laid on a counter.</summary>
    public List<Product> Purchases { get; } = [];

    /// <summary>Queues to pay. With nowhere to queue, the customer just goes.</summary>
    public void MoveToCheckout()
    {
        checkout = CheckoutManager.Instance.GetAvailableCheckout();
        if (checkout == null) ExitStore();
        else checkout.AddCustomer(this);
    }

    internal void FinishShopping()
    {
        if (Purchases.Count > 0) MoveToCheckout();
        else ExitStore();
    }

    private void StartShopping()
    {
        if (!CheckoutManager.Instance.IsCheckoutAvailable())
        {
            ExitStore();
            DisplayMessage("This store is too crowded!");
        }
        else if (CustomerController.Instance.GetShoppingList() is { } list)
        {
            var priceSense = new PriceSense(PaymentUtility.GetRandomBanknote(), ChanceToSpendExtra);
            new ShoppingTrip(this, list, priceSense).CheckShoppingList();
        }
        else
        {
            ExitStore();
        }
    }

    // Someone who has followed a moved counter has unloaded already.
    private void Unload()
    {
        if (Purchases.Count == 0) return;
        checkout!.AddProducts(Purchases, Bag);
        Purchases.Clear();
    }

    private void ForgetShopping()
    {
        checkout = null;
        Purchases.Clear();
    }
}
