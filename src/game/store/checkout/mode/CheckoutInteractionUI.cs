/*
 * Connects the counter's buttons and keypad to the checkout mode, and shows what the mode reports
 * back. Bind does the wiring: input goes out as calls on Mode, while Mode's events drive the
 * display. A state change decides which panels are seen, a scan spawns a floating price, and card
 * errors count toward the autopay button.
 */
namespace Marrowgate.Game;

/// <summary>The overlay at the counter: cash tray, card terminal, floating prices and the way out.</summary>
public sealed class CheckoutInteractionUI : StationPanel<CheckoutInteraction>
{
    private const int InputErrorCountToShowAutopayButton = 2;

    private int inputErrorCount;

    public required Button LeaveButton { private get; init; }

    public required CashTray CashTray { private get; init; }

    /// <summary>Holds the terminal, and slides as the cash tray's panel does.</summary>
    public required Widget CardPanel { private get; init; }

    public required Keypad CardTerminal { private get; init; }

    public required Button AutopayButton { private get; init; }

    public required Template<MoneyAmountUI> MoneyAmountUITemplate { private get; init; }

    protected override void Bind()
    {
        LeaveButton.OnClick(Mode.Leave);
        BindCash();
        BindCard();
        Mode.OnStateChanged += (_, _) => FollowState();
        Mode.OnProductScanned += (_, scan) =>
            Pool.Spawn(MoneyAmountUITemplate, Node).SetAmount(scan.amount, scan.position, scan.color);
    }

    private void BindCash()
    {
        // The enum's number is the index into Banknotes, so the tray must hold its buttons in the
        // order of Cash, one for each value. Coins depends on Coin likewise.
        foreach (var note in Enum.GetValues<Cash>())
        {
            CashTray.Banknotes[(int)note].OnClick(() => Mode.GiveCashChange(note));
        }
        foreach (var coin in Enum.GetValues<Coin>())
        {
            CashTray.Coins[(int)coin].OnClick(() => Mode.GiveCoinChange(coin));
        }
        CashTray.Undo.OnClick(Mode.UndoCashChange);
        CashTray.Reset.OnClick(Mode.ResetCashChange);
        CashTray.OK.OnClick(Mode.GiveCashChange);
    }

    private void BindCard()
    {
        CardTerminal.OnEntered += (_, typed) =>
        {
            Mode.GiveCardChange(typed);
            SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);
        };
        AutopayButton.OnClick(Mode.AutopayCardChange).WithClickSound();

        // A success does not clear the count: errors with earlier customers count too.
        Mode.OnCardError += (_, _) =>
        {
            // The count wraps at two: the first error makes it 1, the second 0, which shows the
            // button, and a third starts again at 1.
            inputErrorCount = (inputErrorCount + 1) % InputErrorCountToShowAutopayButton;
            if (inputErrorCount == 0) AutopayButton.Active = true;
        };
    }

    private void FollowState()
    {
        var state = Mode.CheckoutState;
        LeaveButton.Active = state == Checkout.State.Waiting;
        // Clears up after either kind of payment, since no other branch hides a panel or the
        // autopay button.
        if (state == Checkout.State.Waiting)
        {
            CardTerminal.Clear();
            CashTray.Panel.Active = CardPanel.Active = AutopayButton.Active = false;
        }
        else if (state == Checkout.State.Payment)
        {
            SlideIn(Mode.PaymentType == PaymentType.Cash ? CashTray.Panel : CardPanel);
        }
    }
}
