namespace Marrowgate.Game;

/// <summary>Takes boxes from the pool. The caller sets a spawned box up.</summary>
public sealed class BoxGenerator : Singleton<BoxGenerator>
{
    public required IReadOnlyDictionary<BoxSize, Template<FurnitureBox>> FurnitureBoxTemplates { get; init; }

    public FurnitureBox SpawnBox(FurnitureSO contents, Vector3 position, Quaternion rotation) =>
        Pool.Spawn(FurnitureBoxTemplates[contents.boxSize], DeliveryController.Instance.Rescue(position), rotation);

    /// <summary>The box of a saved record, with that record.</summary>
    public FurnitureBox RestoreBox(FurnitureBoxData record)
    {
        var box = SpawnBox(record.Furniture, record.pos, record.rot);
        box.FurnitureBoxData = record;
        return box;
    }
}
