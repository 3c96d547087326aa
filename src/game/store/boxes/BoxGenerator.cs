/*
 * Spawns boxes from pooled templates chosen by size, passing the wanted position through
 * DeliveryController.Rescue first, and rebuilds a saved box by spawning one and handing it its
 * record. None of the methods registers a box with BoxManager.
 */
namespace Marrowgate.Game;

/// <summary>Takes boxes from the pool. The caller sets a spawned box up.</summary>
public sealed class BoxGenerator : Singleton<BoxGenerator>
{
    public required IReadOnlyDictionary<BoxSize, Template<Box>> BoxTemplates { get; init; }

    public required IReadOnlyDictionary<BoxSize, Template<FurnitureBox>> FurnitureBoxTemplates { get; init; }

    public Box SpawnBox(ProductSO contents, Vector3 position, Quaternion rotation) =>
        SpawnBox(contents.boxSize, position, rotation);

    public Box SpawnBox(BoxSize size, Vector3 position, Quaternion rotation) =>
        Pool.Spawn(BoxTemplates[size], DeliveryController.Instance.Rescue(position), rotation);

    public FurnitureBox SpawnBox(FurnitureSO contents, Vector3 position, Quaternion rotation) =>
        Pool.Spawn(FurnitureBoxTemplates[contents.boxSize], DeliveryController.Instance.Rescue(position), rotation);

    /// <summary>The box of a saved record, with that record.</summary>
    public Box RestoreBox(BoxData record)
    {
        // Registering the box here would add to the record list while BoxManager's restore is
        // still enumerating it.
        var box = SpawnBox(record.boxSize, record.pos, record.rot);
        box.BoxData = record;
        return box;
    }

    /// <inheritdoc cref="RestoreBox(BoxData)"/>
    public FurnitureBox RestoreBox(FurnitureBoxData record)
    {
        var box = SpawnBox(record.Furniture, record.pos, record.rot);
        // The box keeps this very record, so later pose updates land in the saved list.
        box.FurnitureBoxData = record;
        return box;
    }
}
