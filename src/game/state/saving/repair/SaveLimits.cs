namespace Marrowgate.Game;

/// <summary>
/// How many of each thing a save may hold: far more than a game reaches, and few enough that the largest save still
/// loads in seconds. A late game has a few hundred loose boxes and about as many pieces of furniture, and the delivery
/// bay brings two boxes a second, so even the loosest bound stands for hours of deliveries left unopened.
/// </summary>
public static class SaveLimits
{
    /// <summary>Loose product boxes.</summary>
    public const int Boxes = 5_000;

    /// <summary>Each is a piece bought and not yet unpacked.</summary>
    public const int FurnitureBoxes = 1_000;

    /// <summary>Pieces of furniture that are neither displays, racks nor trolleys.</summary>
    public const int Pieces = 2_000;

    /// <summary>Each holds its goods unit by unit.</summary>
    public const int Displays = 400;

    /// <summary>Each holds its boxes, and a rack full of them weighs as much as dozens of loose ones.</summary>
    public const int Racks = 100;

    public const int Trolleys = 100;

    /// <summary>A purchase adds a line for each kind of thing in the cart, and each delivery takes one.</summary>
    public const int OrderLines = 1_000;

    /// <summary>For the two lists that the saved form keeps but the game never fills.</summary>
    public const int UnusedIDs = 100;
}
