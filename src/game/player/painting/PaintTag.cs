namespace Marrowgate.Game;

/// <summary>The kinds of surface that take a finish. Saved as numbers.</summary>
public enum PaintTag
{
    RoomWall,
    RoomFloor,
    RoomCeiling,
}
