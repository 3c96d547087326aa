namespace Marrowgate.Game;

/// <summary>Stands behind one counter and serves its queue at a steady pace, always with the right change.</summary>
public sealed class Cashier() : StaffMember(InteractionType.Cashier)
{
    private Checkout checkout = null!;
    private bool isServing;

    public required Node CashObject { private get; init; }

    public required Node CardObject { private get; init; }

    /// <summary>The pause before each scan.</summary>
    public float ScanProductTimer { get; init; } = 0.1f;

    /// <summary>The pause after the last scan.</summary>
    public float TakeMoneyTimer { get; init; } = 1.24f;

    /// <summary>The pause before the change or the card is handed back.</summary>
    public float GiveMoneyTimer { get; init; } = 1.5f;

    public override bool IsBusy => isServing;

    protected override string Plea => "Let me finish this checkout first";

    protected override string Farewell => "I hated this job anyways!";

    public void AssignCheckout(Checkout counter) => (checkout, counter.HasCashier) = (counter, true);

    protected override void LookForWork()
    {
        if (checkout.Belt.ProductCount == 0) return;
        isServing = true;
        Routine.Run(Node, Serve());
    }

    protected override void LeavePost() => checkout.HasCashier = false;

    private IEnumerable<float> Serve()
    {
        for (int index = 0; checkout.Belt.ProductCount > 0; index++)
        {
            yield return ScanProductTimer;
            TriggerAnimatorState(Triggers.Scan);
            yield return ANIMATOR_SCAN_LENGTH;
            checkout.ScanProduct(checkout.Belt.Products[index]);
        }

        yield return TakeMoneyTimer;
        TriggerAnimatorState(Triggers.Give);
        yield return ANIMATOR_GIVE_LENGTH;
        checkout.ProcessPayment();
        Rest();

        yield return GiveMoneyTimer;
        var handedBack = checkout.PaymentType == PaymentType.Card ? CardObject : CashObject;
        handedBack.Active = true;
        TriggerAnimatorState(Triggers.Give);
        yield return ANIMATOR_GIVE_LENGTH;
        handedBack.Active = false;
        checkout.CheckoutCustomer(checkout.Till.CustomerTotalAmount);

        TriggerAnimatorState(Triggers.Bow);
        yield return ANIMATOR_BOW_LENGTH;
        isServing = false;
        Rest();
    }
}
