namespace Marrowgate.Game;

/// <summary>Saved by number.</summary>
public enum RoomStatus
{
    Available,
    Occupied,
    Dirty,
    Cleaning,
}
