namespace Marrowgate.Game;

// The money side of a sale, as the player and a cashier see it. The till keeps the sums.
public sealed partial class Checkout
{
    public required Till Till { get; init; }

    public PaymentType PaymentType => Queue.Head.PaymentType;

    public float CustomerTotalAmount => Till.CustomerTotalAmount;

    public float ReceivedAmount => Till.ReceivedAmount;

    public float ChangeAmount => Till.ChangeAmount;

    public float GiveAmount => Till.GiveAmount;

    private Vector3 Drawer => Till.Change.Source.Position;

    public void ProcessPayment()
    {
        CurrentState = State.Payment;
        Till.TakePayment(Queue.Head);
    }

    public void GiveCashChange(Cash cash) => Till.Change.Lay(MoneyGenerator.Instance.GenerateCash(cash, Drawer));

    public void GiveCoinChange(Coin coin) => Till.Change.Lay(MoneyGenerator.Instance.GenerateCoin(coin, Drawer));

    public void UndoCashChange() => Till.Change.TakeBackLast();

    public void ResetCashChange() => Till.Change.TakeBackAll();
}
