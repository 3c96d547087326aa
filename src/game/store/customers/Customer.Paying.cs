namespace Marrowgate.Game;

public sealed partial class Customer
{
    public required Node CashObject { private get; init; }

    public required Node CardObject { private get; init; }

    public PaymentType PaymentType { get; set; }

    public bool IsOfferingPayment => CashObject.Active || CardObject.Active;

    protected override string Stance => IsOfferingPayment ? Triggers.Give : base.Stance;

    /// <summary>Holds out cash or a card.</summary>
    /// <param name="complaint">Whether prices have risen since the products were taken.</param>
    public void PromptPayment(bool complaint)
    {
        (CashObject.Active, CardObject.Active) = (PaymentType == PaymentType.Cash, PaymentType == PaymentType.Card);
        if (complaint) DisplayMessage("Don't try to cheat me by changing prices!");

        // Someone who is following a moved counter holds it out on getting there.
        if (IsWalking) return;
        CancelStep();
        if (!IsHeldUp) state = State.None;
        Rest();
    }

    /// <returns>What is handed over for a bill of <paramref name="amount"/>.</returns>
    public float ProcessPayment(float amount)
    {
        PutPaymentAway();
        if (!IsWalking) Rest();
        return PaymentType == PaymentType.Card ? amount : PaymentUtility.GenerateRandomPayment(amount);
    }

    private void PutPaymentAway() => (CashObject.Active, CardObject.Active) = (false, false);
}
