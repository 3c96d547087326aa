namespace Marrowgate.Game;

/// <summary>The names are shown to the player.</summary>
public enum FurnitureType
{
    Shelf,
    Fridge,
    Freezer,
    Bin,
    GlassDisplay,
    StorageRack,
    Computer,
    CheckoutTable,
    PlayTable,
    Radio,
    Workbench,
    Fireplace,
    Showpiece,
    CleaningKit,
    Trolley,
    PaintingKit,
}
