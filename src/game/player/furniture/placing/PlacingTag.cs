namespace Marrowgate.Game;

/// <summary>What a piece may stand on. The names are the tags of the surfaces' nodes.</summary>
public enum PlacingTag
{
    Floor,
    Sidewalk,
    RoomFloor,
    RoomWall,
    RoomCeiling,
    Furniture,
    Carpet,
}
