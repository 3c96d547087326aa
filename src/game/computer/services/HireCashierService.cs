namespace Marrowgate.Game;

public sealed class HireCashierService() : HiringService(ServiceType.HireCashier, requiredStoreLevel: 4)
{
    public override StaffRoster Roster => CheckoutManager.Instance.Cashiers;

    protected override string? LackOfPost =>
        CheckoutManager.Instance.IsCheckoutWithNoCashier() ? null : "No checkout available";
}
