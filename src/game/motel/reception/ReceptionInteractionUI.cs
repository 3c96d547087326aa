/*
 * Shows the desk interaction's state and passes button clicks back to it, keeping no copy of
 * either. A state change runs FollowState, which ends in FollowQuote; a priced, repriced or
 * refused room runs FollowQuote alone. The hint is worked out afresh in LateFrame.
 */
namespace Marrowgate.Game;

/// <summary>The screen at the desk: the room board, the quote, the buttons, and what to do next.</summary>
public sealed class ReceptionInteractionUI : StationPanel<ReceptionInteraction>
{
    public required Widget RoomBoard { private get; init; }

    public required RentalCard RentalCard { private get; init; }

    /// <summary>On the board.</summary>
    public required Label Hint { private get; init; }

    /// <summary>Takes the board's place while the guest holds out the payment.</summary>
    public required Widget PaymentHint { private get; init; }

    public required Button LeaveButton { private get; init; }

    public required Button CheckInButton { private get; init; }

    public required Button DeclineButton { private get; init; }

    /// <summary>
    /// The quote is tested first: one stands only while the state is RentRoom, so the second arm
    /// would otherwise hide it.
    /// </summary>
    private string NextStep => Mode switch
    {
        { Quote: not null } => "Check in, or pick another room",
        { ReceptionState: Reception.State.RentRoom } => "Pick a room for the guest",
        _ => StoreStatus.Instance.IsOpen ? "Waiting for the next guest" : "No guests come while the store is closed",
    };

    protected override void Bind()
    {
        LeaveButton.OnClick(Mode.Leave);
        CheckInButton.OnClick(Mode.RentRoom).WithClickSound();
        DeclineButton.OnClick(Mode.DeclineCustomer);
        Mode.OnStateChanged += (_, _) => FollowState();
        Mode.OnShowRentalInfo += (_, _) => FollowQuote();
    }

    protected override void Show()
    {
        SlideIn(RoomBoard);
        // Taking up the desk raises no state change, so the widgets are set here.
        FollowState();
        base.Show();
    }

    /// <summary>
    /// Polled, because the store may open or close without either event.
    /// </summary>
    protected override void LateFrame() => Hint.Text = NextStep;

    private void FollowState()
    {
        PaymentHint.Active = Mode.ReceptionState == Reception.State.Prompt;
        LeaveButton.Active = RoomBoard.Active = !PaymentHint.Active;
        DeclineButton.Active = Mode.ReceptionState == Reception.State.RentRoom;
        // The quote is cleared before a state change is reported, so this hides the card.
        FollowQuote();
    }

    private void FollowQuote()
    {
        CheckInButton.Active = Mode.Quote != null;
        if (Mode.Quote is { } quote) RentalCard.Show(quote);
        else RentalCard.Hide();
    }
}
