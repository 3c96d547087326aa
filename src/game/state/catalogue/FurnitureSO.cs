namespace Marrowgate.Game;

public sealed class FurnitureSO
{
    public required int ID { get; init; }

    /// <summary>A label shown after the name.</summary>
    public required string typeName { get; init; }

    public required string furnitureName { get; init; }

    public required Texture productIcon { get; init; }

    /// <summary>The purchase price. In a motel room it also adds to the rent.</summary>
    public required float basePrice { get; init; }

    public required FurnitureType furnitureType { get; init; }

    public required int requiredStoreLevel { get; init; }

    public required BoxSize boxSize { get; init; }

    /// <summary>The template of the piece itself.</summary>
    public required Template<Furniture> furniture { get; init; }

    /// <summary>The slots of a display or a rack, or the cells of a trolley. Other furniture has none.</summary>
    public int slotCount { get; init; }

    public bool IsDisplay => slotCount > 0 && furnitureType is not (FurnitureType.StorageRack or FurnitureType.Trolley);
}
