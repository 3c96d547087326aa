namespace Marrowgate.Game;

/// <summary>A visitor: a shopper in the store, a guest at the motel, or both in turn.</summary>
public sealed partial class Customer : Character
{
    public const float ANIMATOR_ANGRY_LENGTH = 2.04f;
    public const float ANIMATOR_CHEER_LENGTH = 2.43f;
    public const float ANIMATOR_LOOK_LENGTH = 3.42f;

    private State state = State.Idle;
    private bool removedSelf;

    public enum State
    {
        /// <summary>In a timed step, or being served.</summary>
        None,

        /// <summary>The way is barred.</summary>
        Idle,
        MoveToStore,
        MoveToDisplaySlot,

        /// <summary>On the way to a place in a queue, at a counter or at the desk.</summary>
        MoveToCheckout,

        /// <summary>Standing in a queue.</summary>
        MoveToWaiting,
        MoveToExit,
    }

    /// <summary>Which look this is.</summary>
    public required int CustomerID { get; init; }

    /// <summary>Where a product is held.</summary>
    public required Node HandPoint { get; init; }

    public required Node Bag { private get; init; }

    /// <summary>Coming and going is brisk, since a day is short.</summary>
    public required float StreetSpeed { private get; init; }

    public required float IndoorSpeed { private get; init; }

    public State CurrentState
    {
        get => IsHeldUp ? State.Idle : state;
        internal set => state = value;
    }

    /// <summary>Sets off for the store or for the motel.</summary>
    public void Init(Vector3 storePosition, Vector3 motelPosition)
    {
        if (Rng.Chance(0.5f)) ArriveAsGuest();
        WalkToDoor(IsGuest ? motelPosition : storePosition);
    }

    /// <summary>Walks up to a door, and there shops or asks for a room.</summary>
    public void WalkToDoor(Vector3 door)
    {
        state = State.MoveToStore;
        WalkTo(door, ReachDoor);
    }

    /// <summary>Is done with the store. While it is open, every other shopper goes on to the motel.</summary>
    public void ExitStore()
    {
        if (StoreStatus.Instance.IsOpen && !IsGuest && Rng.Chance(0.5f))
        {
            IsGuest = true;
            MoveToReception();
        }
        else
        {
            DirectlyExitStore();
        }
    }

    public void CheerAndExitStore()
    {
        // Someone still following a moved counter stops: walking on after a hold-up would cancel the leaving.
        Halt();
        state = State.None;
        TriggerAnimatorState(Triggers.Cheer);
        After(ANIMATOR_CHEER_LENGTH, ExitStore);
    }

    public void DirectlyExitStore()
    {
        PutPaymentAway();
        state = State.MoveToExit;
        WalkOut(wayOpened: ExitStore);
    }

    /// <summary>Leaves the count of customers. Only the first call of a visit counts.</summary>
    public void RemoveSelf()
    {
        if (removedSelf) return;
        removedSelf = true;
        CustomerController.Instance.RemoveCustomer();
    }

    protected override void Spawned()
    {
        base.Spawned();
        (state, removedSelf) = (State.Idle, false);
        PaymentType = Rng.Chance(0.5f) ? PaymentType.Cash : PaymentType.Card;
        PutPaymentAway();
        ForgetShopping();
        ForgetMotel();
    }

    // Unpaid products hang from the hand point, and so go back to the pool as well.
    protected override void Despawned() => RemoveSelf();

    protected override void Work()
    {
        Agent.Speed = state is State.MoveToStore or State.MoveToExit ? StreetSpeed : IndoorSpeed;
        if (state == State.MoveToWaiting) Wait();
    }

    private void ReachDoor()
    {
        if (Agent.IsPathPartial || !StoreStatus.Instance.IsOpen) ExitStore();
        else if (IsGuest) MoveToReception();
        else StartShopping();
    }
}
