namespace Marrowgate.Game;

/// <summary>Walks to the room they are sent to, works behind its locked door, and walks back.</summary>
public sealed class Cleaner() : RoamingStaffMember(InteractionType.Cleaner)
{
    private const float CleaningTimer = 15;

    public enum State
    {
        /// <summary>Not yet taken from the pool.</summary>
        None,

        /// <summary>At the rest spot, or the way out is barred.</summary>
        Idle,
        MoveToSpawn,
        MoveToRoom,
        CleanRoom,
        MoveToExit,
    }

    /// <summary>All that is seen of the cleaner.</summary>
    public required Node Body { get; init; }

    /// <summary>The room being walked to or cleaned.</summary>
    public MotelRoom? MotelRoom { get; private set; }

    public State CurrentState { get => IsHeldUp ? State.Idle : field; private set; }

    public override bool IsBusy => CurrentState is State.MoveToRoom or State.CleanRoom;

    protected override string Plea => "Let me finish cleaning the room first";

    /// <summary>The room is the cleaner's from now on, so that it is not let meanwhile.</summary>
    internal void MoveToRoom(MotelRoom room)
    {
        (MotelRoom, CurrentState) = (room, State.MoveToRoom);
        WalkTo(room.Entry.Position, GoIn);
        room.RoomStatus = RoomStatus.Cleaning;
        RoomManager.Instance.NotifyRoomChange(room.RoomID);
    }

    protected override void Spawned()
    {
        base.Spawned();
        CurrentState = State.Idle;
    }

    protected override void LookForWork()
    {
        if (!IsWalking) CurrentState = State.Idle;
    }

    protected override void LeavePost() => CurrentState = State.MoveToExit;

    // Out of sight, the cleaner must not stand in the way of furniture that the player puts down at the door.
    private void GoIn()
    {
        (Body.Active, Node.Layer, CurrentState) = (false, Layers.IgnoreRays, State.CleanRoom);
        Node.Require<CapsuleCollider>().Enabled = false;
        After(CleaningTimer, ComeOut);
    }

    private void ComeOut()
    {
        MotelRoom!.RemoveAllGarbage();
        (Body.Active, Node.Layer, Node.Rotation) = (true, Layers.Interactable, MotelRoom.Entry.Rotation);
        Node.Require<CapsuleCollider>().Enabled = true;
        (MotelRoom, CurrentState) = (null, State.MoveToSpawn);
        MoveToSpawn();
    }
}
