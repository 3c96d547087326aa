namespace Marrowgate.Game;

public sealed class RecycleBoxesService() : ChoreService(ServiceType.RecycleBoxes, cost: 10, requiredStoreLevel: 9)
{
    public const int MoneyPerBox = 10;

    protected override void PayOut(int boxCount) => MoneyController.Instance.UpdateMoney(MoneyPerBox * boxCount);
}
