namespace Marrowgate.Game;

/// <summary>A piece of furniture that a new game starts with, and where it stands.</summary>
public readonly record struct DefaultPiece(int FurnitureID, Vector3 Position, Quaternion Rotation)
{
    public Furniture Spawn() => FurnitureGenerator.Instance.SpawnFurniture(FurnitureID, Position, Rotation);
}
