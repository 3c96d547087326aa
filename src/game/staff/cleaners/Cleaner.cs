namespace Marrowgate.Game;

/// <summary>Walks to the room they are sent to, works behind its locked door, and walks back.</summary>
public sealed class Cleaner() : RoamingStaffMember(InteractionType.Cleaner)
{
    private const float CleaningTimer = 15;

    /// <summary>All that is seen of the cleaner.</summary>
    public required Node Body { get; init; }

    /// <summary>The room being walked to or cleaned.</summary>
    public MotelRoom? MotelRoom { get; private set; }

    public override bool IsBusy => MotelRoom != null;

    protected override string Plea => "Let me finish cleaning the room first";

    /// <summary>The room is the cleaner's from now on, so that it is not let meanwhile.</summary>
    internal void MoveToRoom(MotelRoom room)
    {
        MotelRoom = room;
        WalkTo(room.Entry.Position, GoIn);
        room.RoomStatus = RoomStatus.Cleaning;
        RoomManager.Instance.NotifyRoomChange(room.RoomID);
    }

    private void GoIn()
    {
        (Body.Active, Node.Layer) = (false, Layers.IgnoreRays);
        After(CleaningTimer, ComeOut);
    }

    private void ComeOut()
    {
        MotelRoom!.RemoveAllGarbage();
        (Body.Active, Node.Layer, Node.Rotation) = (true, Layers.Interactable, MotelRoom.Entry.Rotation);
        MotelRoom = null;
        MoveToSpawn();
    }
}
