namespace Marrowgate.Game;

/// <summary>The hired cashiers, one to a counter.</summary>
public sealed class CashierRoster() : StaffRoster("cashiers")
{
    public override int Count
    {
        get => SaveController.Instance.Progression.CashierCount;
        protected set => SaveController.Instance.Progression.CashierCount = value;
    }

    public override int MaxCount => 8;

    public override float DailyWage => 100;

    protected override StaffMember? Spawn()
    {
        if (CheckoutManager.Instance.GetAvailableCheckoutWithNoCashier() is not { } checkout) return null;
        var spot = checkout.CashierSpot;
        var cashier = CashierGenerator.Instance.SpawnCashier(spot.Position, spot.Rotation);
        cashier.AssignCheckout(checkout);
        return cashier;
    }
}
