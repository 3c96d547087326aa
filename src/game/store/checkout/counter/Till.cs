namespace Marrowgate.Game;

/// <summary>The sums of one sale, in dollars rounded to the cent.</summary>
public sealed class Till : Component
{
    private const float DiscrepancyLimit = 0.1f;

    // What the scanned goods cost on the shelf now.
    private float actualTotalAmount;

    public required TillScreen Screen { get; init; }

    public required ChangePile Change { get; init; }

    /// <summary>The sum of the prices that the customer saw when taking the goods. This is what is paid.</summary>
    public float CustomerTotalAmount { get; private set; }

    public float ReceivedAmount { get; private set; }

    /// <summary>The change that is due.</summary>
    public float ChangeAmount => Cents.Round(ReceivedAmount - CustomerTotalAmount);

    /// <summary>The change that has been counted out.</summary>
    public float GiveAmount => Change.GiveAmount;

    /// <summary>Whether the prices have risen enough since the goods were taken for the customer to complain.</summary>
    public bool PricesHaveRisen => Cents.In(actualTotalAmount - CustomerTotalAmount) > Cents.In(DiscrepancyLimit);

    public void RingUp(Product product)
    {
        float shelfPrice = PriceController.Instance.GetSellingPrice(product.GetProductSO());
        actualTotalAmount = Cents.Round(actualTotalAmount + shelfPrice);
        CustomerTotalAmount = Cents.Round(CustomerTotalAmount + product.CustomerPurchasePrice);
        Screen.ShowTotal(CustomerTotalAmount);
    }

    public void TakePayment(Customer customer)
    {
        ReceivedAmount = Cents.Round(customer.ProcessPayment(CustomerTotalAmount));
        if (customer.PaymentType == PaymentType.Card) Screen.ShowCard(CustomerTotalAmount);
        else Screen.ShowCash(ReceivedAmount, CustomerTotalAmount, ChangeAmount);
        SoundController.Instance.PlayAudioClip3D(AudioName.TakeMoney, Change.Source.Position);
    }

    public void CloseSale()
    {
        (actualTotalAmount, CustomerTotalAmount, ReceivedAmount) = (0, 0, 0);
        Change.Clear();
        Screen.ShowWaiting();
        SoundController.Instance.PlayAudioClip3D(AudioName.GiveMoney, Change.Source.Position);
    }

    protected override void Wake() => Change.OnCounted += (_, given) => Screen.ShowGiven(given, ChangeAmount);
}
