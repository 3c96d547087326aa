/*
 * Runs a checkout as a timed routine: the inherited Work calls LookForWork while the cashier is
 * not busy, and that starts Serve once the counter holds products. Serve moves CurrentState along,
 * and IsBusy reads it to keep a second routine from starting and to put off a firing until the bow
 * is over. AssignCheckout must come before the member joins a roster, because Work does nothing
 * until then.
 */
namespace Marrowgate.Game;

/// <summary>Stands behind one counter and serves its queue at a steady pace, always with the right change.</summary>
public sealed class Cashier() : StaffMember(InteractionType.Cashier)
{
    private Checkout checkout = null!;

    public enum State
    {
        /// <summary>In a gesture.</summary>
        None,

        /// <summary>The way out is barred.</summary>
        Idle,
        WaitingForCustomers,
        ScanProducts,
        TakeMoney,
        GiveMoney,
        MoveToExit,
    }

    public required Node CashObject { private get; init; }

    public required Node CardObject { private get; init; }

    /// <summary>The pause before each scan.</summary>
    public float ScanProductTimer { get; init; } = 0.1f;

    /// <summary>The pause after the last scan.</summary>
    public float TakeMoneyTimer { get; init; } = 1.24f;

    /// <summary>The pause before the change or the card is handed back.</summary>
    public float GiveMoneyTimer { get; init; } = 1.5f;

    /// <summary>
    /// While IsHeldUp is true this reads Idle, whatever was last set; the stored state shows again
    /// afterwards.
    /// </summary>
    public State CurrentState { get => IsHeldUp ? State.Idle : field; private set; }

    public override bool IsBusy =>
        CurrentState is State.None or State.ScanProducts or State.TakeMoney or State.GiveMoney;

    protected override string Plea => "Let me finish this checkout first";

    protected override string Farewell => "I hated this job anyways!";

    public void AssignCheckout(Checkout counter) => (checkout, counter.HasCashier) = (counter, true);

    protected override void Spawned()
    {
        base.Spawned();
        CurrentState = State.WaitingForCustomers;
    }

    protected override void LookForWork()
    {
        if (checkout.ProductCount > 0) Routine.Run(Node, Serve());
    }

    /// <summary>
    /// The counter stays marked as taken until now, even when the firing came in mid-checkout.
    /// </summary>
    protected override void LeavePost() => (checkout.HasCashier, CurrentState) = (false, State.MoveToExit);

    /// <summary>
    /// By default each scan takes 0.1 + 0.81 = 0.91 s, and all that follows the scans 1.24 + 1.23 +
    /// 1.5 + 1.23 + 2.74 = 7.94 s.
    /// </summary>
    private IEnumerable<float> Serve()
    {
        for (int index = 0; checkout.ProductCount > 0; index++)
        {
            CurrentState = State.ScanProducts;
            yield return ScanProductTimer;
            yield return Gesture(Triggers.Scan, ANIMATOR_SCAN_LENGTH);
            checkout.ScanProduct(checkout.GetProductFromIndex(index));
        }

        CurrentState = State.TakeMoney;
        yield return TakeMoneyTimer;
        yield return Gesture(Triggers.Give, ANIMATOR_GIVE_LENGTH);
        checkout.ProcessPayment();
        Rest();

        CurrentState = State.GiveMoney;
        yield return GiveMoneyTimer;
        var handedBack = checkout.PaymentType == PaymentType.Card ? CardObject : CashObject;
        handedBack.Active = true;
        yield return Gesture(Triggers.Give, ANIMATOR_GIVE_LENGTH);
        handedBack.Active = false;
        checkout.CheckoutCustomer(checkout.CustomerTotalAmount);

        // The customer is already checked out, but the state None keeps the cashier busy, so the
        // next checkout waits for the bow.
        yield return Gesture(Triggers.Bow, ANIMATOR_BOW_LENGTH);
        CurrentState = State.WaitingForCustomers;
        Rest();
    }

    /// <summary>
    /// The state and the trigger are set before the caller yields the returned length, so the wait
    /// spans the animation.
    /// </summary>
    private float Gesture(string trigger, float seconds)
    {
        CurrentState = State.None;
        TriggerAnimatorState(trigger);
        return seconds;
    }
}
