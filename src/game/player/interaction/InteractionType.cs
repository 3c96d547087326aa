namespace Marrowgate.Game;

/// <summary>What an interactable currently is. It selects the <see cref="Interaction"/> mode, if any.</summary>
public enum InteractionType
{
    Box,
    Furniture,
    Checkout,
    Computer,
    StoreStatusSign,
    Radio,
    Newspaper,
    Product,
    Table,
    StoreNameSign,
    Cashier,
    Restocker,
    Standee,
    Album,
    Workbench,
    Tag,
    Reception,
    Fireplace,
    Door,
    Broom,
    FurnitureBox,
    Trolley,
    PaintRoller,
    Receptionist,
    Cleaner,
}
