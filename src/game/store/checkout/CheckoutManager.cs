/*
 * Keeps the list of placed counters, which each counter joins and leaves through its own
 * IsAvailable setter, and picks from it for customers and cashiers.
 */
namespace Marrowgate.Game;

/// <summary>Lists the counters that stand placed.</summary>
public sealed class CheckoutManager : Singleton<CheckoutManager>
{
    private List<Checkout> checkoutList = [];

    public required CashierRoster Cashiers { get; init; }

    public IReadOnlyList<Checkout> Checkouts => checkoutList;

    public void AddCheckout(Checkout checkout)
    {
        // The IsAvailable setter calls this whenever it is given true, even twice running, so
        // duplicates are stopped here.
        if (!checkoutList.Contains(checkout)) checkoutList.Add(checkout);
    }

    public void RemoveCheckout(Checkout checkout) => checkoutList.Remove(checkout);

    /// <summary>The shortest queue that has room. The order that this leaves decides later ties.</summary>
    public Checkout? GetAvailableCheckout()
    {
        // The sort is stable: counters of equal length keep their order. It builds a new list, so
        // one obtained earlier through Checkouts goes stale.
        checkoutList = [.. checkoutList.OrderBy(checkout => checkout.CustomerCount)];
        return checkoutList.Find(checkout => checkout.HasCustomerCapacity);
    }

    public bool IsCheckoutAvailable() => GetAvailableCheckout() != null;

    public Checkout? GetAvailableCheckoutWithNoCashier() => checkoutList.Find(checkout => !checkout.HasCashier);

    public bool IsCheckoutWithNoCashier() => GetAvailableCheckoutWithNoCashier() != null;
}
