/*
 * Sells one service, taking its level, cost and purchase from ServiceController by type. It has no
 * owned state, so the button stays for repeat purchases.
 */
namespace Marrowgate.Game;

public sealed class ServicePurchaseSingleUI : LevelPurchaseRow
{
    public required ServiceType ServiceType { get; init; }

    protected override int RequiredStoreLevel => ServiceController.Instance.GetRequiredLevel(ServiceType);

    protected override void Purchase() => ServiceController.Instance.PurchaseService(ServiceType);

    protected override void Describe()
    {
        RequiredStoreLevelText.Text = $"Required Hotel Level: {RequiredStoreLevel}";
        // Written without a currency sign, since chores cost energy and hiring costs money.
        CostText.Text = $"{ServiceController.Instance.GetServiceCost(ServiceType)}";
    }
}
