namespace Marrowgate.Game;

/// <summary>How far a customer has to bend or stretch for a slot.</summary>
public enum DisplayHeight
{
    LOW,
    MID,
    HIGH,
}
