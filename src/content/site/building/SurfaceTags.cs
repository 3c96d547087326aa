namespace Marrowgate.Content;

/// <summary>The tags by which placing and painting know a surface.</summary>
internal static class SurfaceTags
{
    public const string Floor = "Floor";
    public const string Sidewalk = "Sidewalk";
    public const string RoomFloor = "RoomFloor";
    public const string RoomWall = "RoomWall";
    public const string RoomCeiling = "RoomCeiling";
}
