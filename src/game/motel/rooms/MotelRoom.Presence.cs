namespace Marrowgate.Game;

// Where the player is, and with that what of the room needs drawing. The room's trigger senses only the player.
public sealed partial class MotelRoom : ITriggerListener
{
    public bool PlayerInRoom { get; private set; }

    public bool IsDoorOpen => Door.IsOpen;

    internal bool PlayerOnStorey
    {
        get;
        set
        {
            field = value;
            UpdateVisibility();
        }
    }

    private static BroomInteraction Sweeping => BroomInteraction.Instance;

    void ITriggerListener.TriggerEntered(Collider other)
    {
        PlayerInRoom = true;
        UpdateVisibility();
        if (RoomStatus == RoomStatus.Dirty && Sweeping.Enabled) Sweeping.MotelRoom = this;
    }

    void ITriggerListener.TriggerExited(Collider other)
    {
        PlayerInRoom = false;
        UpdateVisibility();
        if (Sweeping.Enabled) Sweeping.MotelRoom = null;

        // A locked door that let the player out shuts behind them.
        Door.IsOccupied = IsTaken;
    }

    private void UpdateVisibility()
    {
        furnishing.Show(PlayerInRoom || (Door.IsAjar && PlayerOnStorey));
        litter.Show(PlayerInRoom || Door.IsAjar);
    }
}
