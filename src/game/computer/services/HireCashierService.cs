/*
 * Hires a cashier for 100 money through HiringService, provided a checkout lacks one.
 */
namespace Marrowgate.Game;

public sealed class HireCashierService()
    : HiringService(ServiceType.HireCashier, SERVICE_COST, REQUIRED_STORE_LEVEL)
{
    private const int SERVICE_COST = 100;
    private const int REQUIRED_STORE_LEVEL = 4;

    public override StaffRoster Roster => CheckoutManager.Instance.Cashiers;

    /// <summary>
    /// Consulted last, after money and the roster's limit have passed.
    /// </summary>
    protected override string? LackOfPost =>
        CheckoutManager.Instance.IsCheckoutWithNoCashier() ? null : "No checkout available";
}
