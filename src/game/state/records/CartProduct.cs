namespace Marrowgate.Game;

/// <summary>What an order line is for. Saved by number.</summary>
public enum CartProduct
{
    PRODUCT,
    FURNITURE,
    BOX,
}
