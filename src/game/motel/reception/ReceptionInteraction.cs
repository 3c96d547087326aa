namespace Marrowgate.Game;

/// <summary>The player works the desk: prices a room, checks the guest in, and clicks for the payment.</summary>
public sealed class ReceptionInteraction()
    : ServingInteraction<ReceptionInteraction, Reception>(InteractionType.Reception)
{
    /// <summary>The desk's state has changed.</summary>
    public event EventHandler? OnStateChanged;

    /// <summary>Carries whether there is a <see cref="Quote"/> to show, or it was refused.</summary>
    public event EventHandler<bool>? OnShowRentalInfo;

    /// <summary>Leaving the desk asks for an advert after more rentals than this.</summary>
    public int ReceptionCountToShowAd { get; init; } = 1;

    /// <summary>The offer that stands, until the desk's state changes. It follows the room meanwhile.</summary>
    public RentalQuote? Quote { get; private set; }

    public Reception.State ReceptionState => Desk.CurrentState;

    private Reception Desk => Target ?? throw new InvalidOperationException("The player is not at a desk.");

    public void ShowRentalInfo(int roomID)
    {
        if (Refuse(roomID)) return;
        Quote = Desk.Quote(roomID);
        OnShowRentalInfo?.Invoke(this, true);
    }

    /// <summary>Checks the guest in, unless a cleaner has taken the room since it was priced.</summary>
    public void RentRoom()
    {
        if (Quote is { } quote && !Refuse(quote.RoomID)) Desk.PromptCustomer(quote);
    }

    public void DeclineCustomer() => Desk.DeclineCustomer();

    public void Leave()
    {
        Desk.Leave();
        Desk.OnStateChanged -= FollowDesk;
        RoomManager.Instance.OnRoomListChanged -= FollowRoom;
        Quote = null;
        FinishShift(ReceptionCountToShowAd);
    }

    protected override void Begin(Reception target)
    {
        target.OnStateChanged += FollowDesk;
        RoomManager.Instance.OnRoomListChanged += FollowRoom;
        SoundController.Instance.PlayAudioClip(AudioName.CheckoutBell);
    }

    protected override void Frame()
    {
        if (ReceptionState != Reception.State.Prompt || Clicked(InteractableLayer) == null) return;
        Desk.RentCustomer();
        CountServed("Room rented!");
    }

    private void FollowDesk(object? sender, EventArgs e)
    {
        Quote = null;
        OnStateChanged?.Invoke(this, EventArgs.Empty);
    }

    // A cleaner may take the quoted room, or finish it, while the guest waits: the quote is priced again, or
    // dropped while the room can't be let.
    private void FollowRoom(object? sender, int roomID)
    {
        if (Quote?.RoomID != roomID) return;
        var fresh = ObjectionTo(roomID) == null ? Desk.Quote(roomID) : null;
        if (fresh == Quote) return;
        Quote = fresh;
        OnShowRentalInfo?.Invoke(this, fresh != null);
    }

    /// <returns>Whether the room can't be let now. The player has then been told why.</returns>
    private bool Refuse(int roomID)
    {
        if (ObjectionTo(roomID) is not { } objection) return false;
        Quote = null;
        RefusalNotice.Say(objection);
        OnShowRentalInfo?.Invoke(this, false);
        return true;
    }

    private string? ObjectionTo(int roomID)
    {
        if (!RoomSectionController.Instance.IsRoomUnlocked(roomID)) return "Room not unlocked yet";
        if (RoomManager.Instance.IsRoomRented(roomID)) return "Room already rented";
        if (RoomManager.Instance.IsRoomCleaning(roomID)) return "Room is being cleaned";
        return Desk.HasCustomer ? null : "No customer available";
    }
}
