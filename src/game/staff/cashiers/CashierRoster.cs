/*
 * Keeps the cashier count in the saved progression, and fills posts by pairing a pooled cashier
 * with a counter that has none.
 */
namespace Marrowgate.Game;

/// <summary>The hired cashiers, one to a counter.</summary>
public sealed class CashierRoster() : StaffRoster("cashiers")
{
    /// <summary>The most that can be on the roster.</summary>
    public const int Most = 8;

    public override int Count
    {
        get => SaveController.Instance.Progression.CashierCount;
        protected set => SaveController.Instance.Progression.CashierCount = value;
    }

    public override int MaxCount => Most;

    public override float DailyWage => 100;

    protected override StaffMember? Spawn()
    {
        // Without such a counter, the null makes Hire return before it raises Count.
        if (CheckoutManager.Instance.GetAvailableCheckoutWithNoCashier() is not { } checkout) return null;
        var spot = checkout.CashierSpot;
        var cashier = CashierGenerator.Instance.SpawnCashier(spot.Position, spot.Rotation);
        // Marks the counter as taken before the next Spawn looks for one.
        cashier.AssignCheckout(checkout);
        return cashier;
    }
}
