namespace Marrowgate.Playtesting;

public sealed partial class ScriptedPlayer
{
    private const float SwingSeconds = 0.55f;

    /// <summary>The room that the player stands in.</summary>
    public MotelRoom? Room => RoomAround(Position);

    /// <summary>
    /// Works a room's door from the side that the player is on, with free hands or with a tool in them.
    /// </summary>
    public ScriptedPlayer UseDoor(MotelRoom room)
    {
        if (Room == room) FollowPathTo(Hallway(room));
        else WalkTo(room.Entry.Position);
        game.TryWaitUntil(() => room.Door.IsAjar == room.IsDoorOpen, SwingSeconds);
        LookAt(room.Door.Node.Require<Collider>().Bounds.Centre);
        if (InteractionController.Instance.InInteraction) return Press(DoorButton(room)).Wait(SwingSeconds);
        if (InteractionController.Instance.GetInteractableObject() != room.Door)
        {
            throw game.Failure($"Something is in the way of the door of room {room.RoomID}");
        }
        return Strike(Key.LeftMouse).Wait(SwingSeconds);
    }

    /// <summary>Does nothing if it is open. A box or a piece of furniture in the hands makes it impossible.</summary>
    public ScriptedPlayer OpenDoor(MotelRoom room)
    {
        if (!room.IsDoorOpen) UseDoor(room);
        return room.IsDoorOpen ? this : throw game.Failure($"The door of room {room.RoomID} stays shut");
    }

    /// <summary>Goes just inside a room.</summary>
    public ScriptedPlayer Enter(MotelRoom room) => Room == room ? this : WalkTo(Hallway(room));

    private static MotelRoom? RoomAround(Vector3 feet) => RoomManager.Instance.GetRoomAt(feet + Vector3.UnitY * 0.5f);

    /// <summary>Inside, and clear of the door's swing.</summary>
    private static Vector3 Hallway(MotelRoom room) => room.Entry.ToWorld(new(-0.2f, 0, -2.3f));

    private string DoorButton(MotelRoom room) =>
        BroomInteraction.Instance.Enabled || PaintRollerInteraction.Instance.Enabled
            ? room.IsDoorOpen ? "CLOSE" : "OPEN"
            : throw game.Failure($"No hand is free for the door of room {room.RoomID}");

    // Paths lead through doors as if they were not there, so a doorway is taken straight, and opened first.
    private void PassDoorsToward(Vector3 point)
    {
        var (here, there) = (Room, RoomAround(point));
        if (here == there) return;
        if (here != null) OpenDoor(here).FollowPathTo(Hallway(here)).FollowPathTo(here.Entry.Position);
        if (there != null) OpenDoor(there).FollowPathTo(there.Entry.Position).FollowPathTo(Hallway(there));
    }
}
