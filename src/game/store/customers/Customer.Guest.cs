namespace Marrowgate.Game;

public sealed partial class Customer
{
    private const int MinRentalTimeInHours = 1;
    private const int MaxRentalTimeInHours = 5;
    private const float LongestLingerSeconds = 2;

    /// <summary>The desk at which the guest wants a room; null again once they have given up on it.</summary>
    private Reception? reception;
    private int queueIndex;
    private int rentedRoomID;

    public required Node Suitcase { private get; init; }

    /// <summary>Whether this customer is after a room, and has no more business in the store.</summary>
    public bool IsGuest { get; private set; }

    /// <summary>Made up on reaching the counter.</summary>
    public int RentalTimeInHours { get; private set; }

    /// <summary>Makes this a guest from the first, with a suitcase in place of the shopping bag.</summary>
    public void ArriveAsGuest() => (IsGuest, Suitcase.Active, Bag.Active) = (true, true, false);

    /// <summary>Queues for a room, or goes if every queue is full.</summary>
    public void MoveToReception()
    {
        (reception, queueIndex) = (ReceptionManager.Instance.GetAvailableReception(), -1);
        if (reception == null) DirectlyExitStore();
        else reception.AddCustomer(this);
    }

    /// <summary>Takes a place in the desk's queue. Someone who is about to storm out does not move up.</summary>
    public void MoveToReceptionPosition(Node spot, int index)
    {
        if (reception == null || index == queueIndex) return;
        queueIndex = index;
        MoveToCheckoutPosition(spot, isHead: index == 0);
    }

    public void AssignRoomID(int roomID) => rentedRoomID = roomID;

    /// <summary>Leaves the count of customers at once, and the world at the room's door.</summary>
    public void EnterRoom()
    {
        state = State.MoveToExit;
        WalkAllTheWayTo(RoomManager.Instance.RoomEntryFromRoomID(rentedRoomID).Position, () =>
        {
            RoomManager.Instance.GetRoomFromID(rentedRoomID)!.CustomerInRoom = true;
            Pool.Despawn(Node);
        });
        RemoveSelf();
    }

    public void LeaveForTheDay()
    {
        GiveUpOnRoom();
        Halt();
        Rest();
        After(Rng.Range(0f, LongestLingerSeconds), () =>
        {
            DirectlyExitStore();
            if (Rng.Chance(0.5f)) DisplayMessage("Too late, might come tomorrow!");
        });
    }

    private void AskForRoom(Reception desk)
    {
        RentalTimeInHours = Rng.Range(MinRentalTimeInHours, MaxRentalTimeInHours + 1);
        desk.RentRoom();
        MoveToWaiting();
    }

    private void StormOut(Reception desk)
    {
        GiveUpOnRoom();
        if (queueIndex == 0) desk.MoveToWaiting();
        After(ANIMATOR_ANGRY_LENGTH, () =>
        {
            desk.RemoveCustomer(this);
            DirectlyExitStore();
        });
    }

    private void GiveUpOnRoom() => (reception, state) = (null, State.None);

    private void ForgetMotel() => (reception, IsGuest, Suitcase.Active, Bag.Active) = (null, false, false, true);
}
