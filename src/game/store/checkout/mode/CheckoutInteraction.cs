/*
 * Turns the player's clicks and the overlay's input into calls on the counter being worked, which
 * holds the state and the sums. Clicks on goods scan them until the counter reaches Prompt, and a
 * click then takes the payment. The overlay next calls the cash or card methods, and both ways end
 * in Complete, which closes the sale. Listeners learn of each step through the events, raised
 * after the counter has changed.
 */
namespace Marrowgate.Game;

/// <summary>Working a counter: clicks scan the goods and take the payment, and the overlay settles it.</summary>
public sealed class CheckoutInteraction() : ServingInteraction<CheckoutInteraction, Checkout>(InteractionType.Checkout)
{
    private const float IndicatorDrop = 100;
    private const int CheckoutCountToShowAd = 1;
    private const string Incorrect = "Payment incorrect";

    /// <summary>The counter's state has changed, or a counter has been taken.</summary>
    public event EventHandler? OnStateChanged;

    public event EventHandler? OnCardError;

    public event EventHandler<OnProductScannedEventArgs>? OnProductScanned;

    /// <summary>The counter being worked.</summary>
    public Checkout Checkout => Target ?? throw new InvalidOperationException("The player is not at a counter.");

    public Checkout.State CheckoutState => Checkout.CurrentState;

    public PaymentType PaymentType => Checkout.PaymentType;

    public void GiveCashChange(Cash cash) => Checkout.GiveCashChange(cash);

    public void GiveCoinChange(Coin coin) => Checkout.GiveCoinChange(coin);

    public void UndoCashChange() => Checkout.UndoCashChange();

    public void ResetCashChange() => Checkout.ResetCashChange();

    /// <summary>Hands over the change that has been counted out. What is too much is the store's loss.</summary>
    public void GiveCashChange()
    {
        // With 20 received for goods of 12.50, giving 8 leaves takings of 12, though only 7.50 was
        // due. Giving 25 makes them -5, which the store must be able to pay.
        float takings = Cents.Round(Checkout.ReceivedAmount - Checkout.GiveAmount);
        // Too little change is refused and the pile stays as it is, so the player can add to it.
        if (Checkout.GiveAmount < Checkout.ChangeAmount) RefusalNotice.Say(Incorrect);
        else if (takings < 0 && !MoneyController.Instance.HasMoney(-takings)) RefusalNotice.Say("Not enough cash!");
        else Complete(takings);
    }

    public void GiveCardChange(string typed)
    {
        bool isNumber = Keypad.TryParse(typed, out float amount);
        // The typed amount is rounded to the cent like the total, so that the two floats can be
        // compared exactly.
        if (isNumber && Cents.Round(amount) == Checkout.CustomerTotalAmount)
        {
            AutopayCardChange();
            return;
        }
        RefusalNotice.Say(isNumber ? Incorrect : "Invalid amount");
        OnCardError?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// Completes the sale with no check of a typed amount; GiveCardChange comes here once its own
    /// check has passed.
    /// </summary>
    public void AutopayCardChange() => Complete(Checkout.ReceivedAmount);

    public void Leave()
    {
        Checkout.Leave();
        FinishShift(CheckoutCountToShowAd);
    }

    protected override void Begin(Checkout target)
    {
        RaiseStateChanged();
        TutorialManager.Instance.Report(TutorialStep.EnterCheckout);
        SoundController.Instance.PlayAudioClip(AudioName.CheckoutBell);
    }

    protected override void Frame()
    {
        // The state decides what a click may hit, so goods are not looked for while the customer
        // holds out the payment.
        if (CheckoutState == Checkout.State.Prompt)
        {
            if (Clicked(InteractableLayer) != null) ProcessPayment();
        }
        else if (Clicked(LayerMask.Of(Layers.Product))?.Get<Product>() is { } product)
        {
            // Only goods are looked for: one hidden from clicks would keep the player here for good.
            ScanProduct(product);
        }
    }

    private void ScanProduct(Product product)
    {
        // Read before the scan, which may change it. With three goods, the first scan goes from
        // Waiting to Scanning and the third to Prompt, so the event is raised twice; a single item
        // goes straight to Prompt.
        var stateBefore = CheckoutState;
        float amount = Checkout.ScanProduct(product);
        bool isFair = PriceController.Instance.IsFairPrice(product.GetProductSO(), amount);
        var point = ScreenCanvas.ToUnits(Camera.Main.ToScreen(product.Node.Position).AsVector2());
        point.Y -= IndicatorDrop;
        OnProductScanned?.Invoke(this, new(amount, point, isFair ? Color.Green : Color.Red));
        if (CheckoutState != stateBefore) RaiseStateChanged();
    }

    private void ProcessPayment()
    {
        Checkout.ProcessPayment();
        RaiseStateChanged();
    }

    private void Complete(float takings)
    {
        // Comes first because it sets the counter back to Waiting, the state that listeners find
        // when the event is raised below.
        Checkout.CheckoutCustomer(takings);
        CountServed("Checkout success!");
        RaiseStateChanged();
    }

    private void RaiseStateChanged() => OnStateChanged?.Invoke(this, EventArgs.Empty);
}
