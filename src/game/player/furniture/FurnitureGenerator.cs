namespace Marrowgate.Game;

public sealed class FurnitureGenerator : Singleton<FurnitureGenerator>
{
    /// <summary>A piece from the pool. The caller sets it up, or gives it its saved record.</summary>
    public Furniture SpawnFurniture(int furnitureID, Vector3 position, Quaternion rotation) => Pool.Spawn(
        IDManager.Instance.GetFurnitureFromID(furnitureID)!.furniture,
        DeliveryController.Instance.Rescue(position),
        rotation);
}
