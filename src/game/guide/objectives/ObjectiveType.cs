namespace Marrowgate.Game;

/// <summary>What an objective counts.</summary>
public enum ObjectiveType
{
    Checkout,
    ProductOrdered,
    FurnitureOrdered,

    /// <summary>Nothing: it is done at one stroke.</summary>
    Other,
}
