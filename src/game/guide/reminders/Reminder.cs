namespace Marrowgate.Game;

/// <summary>Something that waits on the player and that the view may not show.</summary>
public enum Reminder
{
    FreeCursor,
    ClosedStore,
    ClosingTime,
    Customers,
    Guests,
    DirtyRoom,
    Broom,
    PaintRoller,
    Furniture,
}
