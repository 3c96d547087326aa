namespace Marrowgate.Game;

public sealed class ProductSO
{
    /// <summary>Product IDs run from 1 without gaps.</summary>
    public required int ID { get; init; }

    /// <summary>A label shown after the name.</summary>
    public required string productType { get; init; }

    public required string productName { get; init; }

    public required Texture productIcon { get; init; }

    public required Template<Product> product { get; init; }

    /// <summary>The wholesale price of one item.</summary>
    public required float basePrice { get; init; }

    /// <summary>The lowest price the player may set, and the price until one is set.</summary>
    public required float minPrice { get; init; }

    public required float maxPrice { get; init; }

    /// <summary>What customers compare the player's price with.</summary>
    public required float marketPrice { get; init; }

    public required GridLayout gridLayoutInBox { get; init; }

    public required GridLayout gridLayoutInDisplay { get; init; }

    public required BoxSize boxSize { get; init; }

    /// <summary>The kind of display that it is sold from.</summary>
    public required FurnitureType furnitureType { get; init; }
}
