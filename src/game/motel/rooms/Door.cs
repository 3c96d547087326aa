namespace Marrowgate.Game;

/// <summary>A room's door, on its hinge. A locked one keeps the player out, but never in.</summary>
public sealed class Door() : Interactable(InteractionType.Door)
{
    private const float SwingSeconds = 0.5f;

    private int swings;

    /// <summary>The door has begun to open, or has fallen shut.</summary>
    public event EventHandler? OnDoorInteract;

    /// <summary>The swing, in degrees.</summary>
    public float YRotate { get; init; } = -106;

    /// <summary>The room behind it.</summary>
    public MotelRoom Room { get; set; } = null!;

    public bool IsOpen { get; private set; }

    /// <summary>Whether anything can be seen through the doorway.</summary>
    public bool IsAjar => IsOpen || InAnimation;

    /// <summary>Whether the room has locked it. Locking shuts it.</summary>
    public bool IsOccupied
    {
        get;
        set
        {
            field = value;
            if (value && IsOpen) ToggleDoor();
        }
    }

    private bool InAnimation => swings > 0;

    /// <summary>The leaf at steps through its swing, from shut to open: where nothing should be left to stand.</summary>
    public IEnumerable<Part> Sweep()
    {
        const int Steps = 10;
        var leaf = Node.Require<BoxCollider>();
        var size = Vector3.Abs(leaf.Size * Node.Scale);
        var hinge = Node.Position;
        var shut = IsOpen ? Quaternion.Normalize(Node.Rotation * Rotations.Yaw(-YRotate)) : Node.Rotation;
        for (int step = 0; step <= Steps; step++)
        {
            var turn = Quaternion.Normalize(shut * Rotations.Yaw(YRotate * step / Steps));
            yield return new(hinge + turn.Rotate(leaf.Centre * Node.Scale), size, turn);
        }
    }

    public override string GetInteractionText() => IsOpen ? "Tap to close" : "Tap to open";

    public override bool Interact(InteractType type)
    {
        Operate(despiteLock: false);
        return false;
    }

    /// <summary>The player opens or shuts the door.</summary>
    public void Operate(bool despiteLock)
    {
        if (IsOccupied && !despiteLock && !Room.PlayerInRoom)
        {
            RefusalNotice.Say("Room is currently occupied!");
        }
        else if (!InAnimation)
        {
            ToggleDoor();
        }
    }

    public void ToggleDoor()
    {
        bool opens = IsOpen = !IsOpen;
        swings++;
        Node.TurnBy(Vector3.UnitY, opens ? YRotate : -YRotate, SwingSeconds).Eased(Ease.OutSine).Then(() =>
        {
            swings--;
            if (!opens) OnDoorInteract?.Invoke(this, EventArgs.Empty);
        });
        SoundController.Instance.PlayAudioClip3D(opens ? AudioName.DoorOpen : AudioName.DoorClose, Node.Position);
        if (opens) OnDoorInteract?.Invoke(this, EventArgs.Empty);
    }
}
