/*
 * Clears empty boxes for 10 energy and pays money by the box count.
 */
namespace Marrowgate.Game;

public sealed class RecycleBoxesService()
    : ChoreService(ServiceType.RecycleBoxes, SERVICE_COST, REQUIRED_STORE_LEVEL)
{
    private const int SERVICE_COST = 10;
    private const int REQUIRED_STORE_LEVEL = 9;

    public const int MoneyPerBox = 10;

    /// <summary>
    /// Three boxes on the list bring 30, whether full or empty.
    /// </summary>
    protected override void PayOut(int boxCount) => MoneyController.Instance.UpdateMoney(MoneyPerBox * boxCount);
}
