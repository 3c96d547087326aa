namespace Marrowgate.Game;

/// <summary>The hired cashiers, one to a counter.</summary>
public sealed class CashierRoster() : StaffRoster("cashiers")
{
    public required Template<Cashier> Template { private get; init; }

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
        var cashier = Pool.Spawn(Template, checkout.CashierSpot.Position, checkout.CashierSpot.Rotation);
        cashier.AssignCheckout(checkout);
        return cashier;
    }
}
