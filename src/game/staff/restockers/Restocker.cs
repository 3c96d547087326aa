namespace Marrowgate.Game;

/// <summary>
/// Fetches a box and finds it a place: a display, a rack, the bin or the throw spot. The player may change anything
/// meanwhile, so every step looks at the box and the slot afresh.
/// </summary>
public sealed partial class Restocker() : RoamingStaffMember(InteractionType.Restocker)
{
    private const float Reach = 0.7f;
    private const float PlanPause = 0.5f;
    private const float ClosingPause = 1;
    private const float TurnSeconds = 0.25f;

    private readonly RestockClaims claims = new();

    /// <summary>Where the box was when the walk to it began.</summary>
    private Vector3 boxPlace;

    public required BoxCarrier Carrier { get; init; }

    public State CurrentState { get; private set; }

    public enum State
    {
        /// <summary>In a short pause between two steps.</summary>
        None,
        Idle,
        MoveToSpawn,
        MoveToBox,
        MoveToBin,
        MoveToDisplaySlot,
        MoveToStorageSlot,
        Restocking,
        MoveToBoxThrowSpot,
        MoveToExit,
    }

    public override bool IsBusy => CurrentState == State.Restocking;

    protected override string Plea => "Let me finish this restock first";

    protected override string Gait => Carrier.Box == null ? base.Gait : Triggers.CarryWalk;

    protected override string Stance => Carrier.Box == null ? base.Stance : Triggers.CarryIdle;

    public void MoveToBox(Box box)
    {
        (claims.Box, boxPlace) = (box, RestockPlan.PlaceOf(box));
        Go(State.MoveToBox, boxPlace, PickBox);
    }

    protected override void Spawned()
    {
        base.Spawned();
        CurrentState = State.Idle;
    }

    protected override void LookForWork()
    {
        if (CurrentState == State.MoveToSpawn && !IsWalking) CurrentState = State.Idle;
        if (CurrentState != State.MoveToBox) return;
        if (claims.Box is not { } box || !RestockPlan.CanBeFetched(box)) WalkBack();
        else if (IsWithinReach(box)) PickBox(box);
        else if (HasBeenMoved(box)) MoveToBox(box);
    }

    protected override void LeavePost()
    {
        Carrier.Drop();
        claims.Release();
        CurrentState = State.MoveToExit;
    }

    // The walk itself would end with both feet in the box.
    private bool IsWithinReach(Box box) => Vector3.Distance(Node.Position, box.Node.Position) < Reach;

    // A box that the player has kicked aside would otherwise fly into the hands from where it lies now.
    private bool HasBeenMoved(Box box) => Vector3.Distance(RestockPlan.PlaceOf(box), boxPlace) > Reach;

    private void PickBox(Box box)
    {
        if (!RestockPlan.CanBeFetched(box))
        {
            WalkBack();
            return;
        }

        Halt();
        CurrentState = State.None;
        TurnToward(box.Node.Position, TurnSeconds);
        Carrier.PickBox(box);
        Rest();
        After(PlanPause, WithBox(Plan));
    }

    private void Plan(Box box)
    {
        claims.Slot = null;
        if (box.IsEmpty) MoveToBin(box);
        else if (RestockPlan.CheckForAvailableDisplaySlot(box) is { } shelf) MoveToDisplaySlot(shelf);
        else if (RestockPlan.CheckForAvailableStorageSlot(box) is { } rack) MoveToStorageSlot(rack);
        else MoveToBoxThrowSpot();
    }

    private void MoveToBoxThrowSpot() => Go(State.MoveToBoxThrowSpot, RestockerManager.Instance.BoxThrowSpot, DropBox);

    private void MoveToBin(Box box)
    {
        if (TrashBinManager.Instance.GetAvailableTrashBin() is not { } bin)
        {
            DropBox(box);
            return;
        }

        var target = new Lease<TrashBin>(bin);
        Go(State.MoveToBin, bin.Node.Position, _ =>
        {
            TurnToward(bin.Node.Position, TurnSeconds);
            Rest();
            After(TurnSeconds, WithBox(_ =>
            {
                if (target.Value == null) Plan(box);
                else Finish(() => Carrier.ThrowInto(bin));
            }));
        });
    }

    private void MoveToStorageSlot(StorageSlot slot)
    {
        claims.Slot = slot;
        Go(State.MoveToStorageSlot, slot.StoragePosition, box =>
        {
            if (claims.Slot == null || !RestockPlan.CanShelve(box, slot))
            {
                Plan(box);
                return;
            }

            TurnToward(slot.Node.Position, TurnSeconds);
            Finish(() => Carrier.Shelve(slot));
        });
    }

    private void DropBox(Box box) => Finish(Carrier.Drop);

    /// <summary>Parts with the box, and walks back after a pause.</summary>
    private void Finish(Action putAway)
    {
        CurrentState = State.None;
        putAway();
        claims.Release();
        Rest();
        After(ClosingPause, WalkBack);
    }

    private void WalkBack()
    {
        claims.Release();
        CurrentState = State.MoveToSpawn;
        MoveToSpawn();
    }

    private void Go(State state, Vector3 destination, Action<Box> arrived)
    {
        CurrentState = state;
        WalkTo(destination, WithBox(box =>
        {
            CurrentState = State.None;
            arrived(box);
        }));
    }

    /// <summary>A step that is taken only if the claimed box is still in the world when its time comes.</summary>
    private Action WithBox(Action<Box> step) => () =>
    {
        if (claims.Box is { } box) step(box);
        else WalkBack();
    };
}
