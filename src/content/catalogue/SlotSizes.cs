namespace Marrowgate.Content;

/// <summary>The room in one slot. All furniture of a kind shares it, so one grid per product fits all.</summary>
public static class SlotSizes
{
    public static Vector3 Shelf => new(0.6f, 0.34f, 0.36f);

    public static Vector3 Fridge => new(0.6f, 0.34f, 0.36f);

    public static Vector3 Freezer => new(0.5f, 0.26f, 0.52f);

    public static Vector3 GlassDisplay => new(0.52f, 0.24f, 0.33f);

    public static Vector3 Rack => new(1.2f, 0.68f, 0.8f);

    public static Vector3 Of(FurnitureType kind) => kind switch
    {
        FurnitureType.Shelf => Shelf,
        FurnitureType.Fridge => Fridge,
        FurnitureType.Freezer => Freezer,
        FurnitureType.GlassDisplay => GlassDisplay,
        FurnitureType.StorageRack => Rack,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This kind of furniture has no slots."),
    };
}
