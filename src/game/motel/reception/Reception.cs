namespace Marrowgate.Game;

/// <summary>The desk where guests queue for a room. The player and a receptionist work it in the same steps.</summary>
public sealed partial class Reception() : Interactable(InteractionType.Reception)
{
    private const int ExperiencePerRental = 100;
    private const float HandOverSeconds = 1;

    /// <summary>The terms of the guest at the counter, from the check-in until they step away.</summary>
    private RentalQuote? rental;

    public enum State
    {
        Waiting,

        /// <summary>The guest at the counter asks for a room.</summary>
        RentRoom,

        /// <summary>The guest is checked in, and holds out the payment.</summary>
        Prompt,
    }

    public event EventHandler? OnStateChanged;

    public required Station Station { private get; init; }

    public required Node ReceptionistPost { get; init; }

    public State CurrentState
    {
        get;
        private set
        {
            field = value;
            OnStateChanged?.Invoke(this, EventArgs.Empty);
        }
    }

    /// <summary>Whether a guest is asking for a room.</summary>
    public bool HasCustomer => CurrentState == State.RentRoom;

    /// <summary>The player can't aim at a staffed desk.</summary>
    public bool HasReceptionist
    {
        get;
        set => (field, Node.Layer) = (value, value ? Layers.IgnoreRays : Layers.Furniture);
    }

    public override string GetInteractionText() => "Tap to enter reception";

    public override bool Interact(InteractType type)
    {
        Station.Enter();
        return true;
    }

    public void Leave() => Station.Leave();

    /// <summary>The guest at the counter rings for a room.</summary>
    public void RentRoom()
    {
        CurrentState = State.RentRoom;
        SoundController.Instance.PlayAudioClip3D(AudioName.CheckoutBell, Node.Position);
    }

    /// <summary>The guest at the counter no longer wants one.</summary>
    public void MoveToWaiting() => CurrentState = State.Waiting;

    /// <summary>Prices a room for the guest who is asking.</summary>
    public RentalQuote Quote(int roomID) => new(
        roomID,
        CustomerRentalTimeInHours,
        RoomManager.Instance.GetRoomRent(roomID),
        RoomManager.Instance.GetRoomFromID(roomID)?.RoomStatus == RoomStatus.Dirty);

    /// <summary>Checks the asking guest in to a free room, and asks for the payment.</summary>
    public void PromptCustomer(RentalQuote quote)
    {
        var guest = GetCurrentCustomer();
        rental = quote;
        RoomManager.Instance.AddRoom(quote.RoomID, GetCustomerID(), quote.RentalTimeInHours);
        guest.AssignRoomID(quote.RoomID);
        guest.PromptPayment(complaint: false);
        CurrentState = State.Prompt;
    }

    /// <summary>Takes the payment that is held out. A moment later the guest sets off for the room.</summary>
    public void RentCustomer()
    {
        var guest = GetCurrentCustomer();
        MoneyController.Instance.UpdateMoney(rental!.TotalCost);
        StoreLevelController.Instance.UpdateStoreExperience(ExperiencePerRental);
        guest.ProcessPayment(0);
        CurrentState = State.Waiting;
        SoundController.Instance.PlayAudioClip3D(AudioName.GiveMoney, Node.Position);
        Tween.Delay(Node, HandOverSeconds, () =>
        {
            rental = null;
            guest.EnterRoom();
            RemoveCustomer(guest);
        });
    }

    /// <summary>Sends the guest away, if one is asking.</summary>
    public void DeclineCustomer()
    {
        if (!HasCustomer) return;
        var guest = GetCurrentCustomer();
        guest.DirectlyExitStore();
        RemoveCustomer(guest);
    }

    // The check-in is saved and the queue is not, so the guest would stay for nothing.
    protected override void Quitting()
    {
        if (CurrentState != State.Prompt) return;
        RentCustomer();
        SaveController.Instance.Save();
    }
}
