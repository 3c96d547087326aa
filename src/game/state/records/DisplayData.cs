namespace Marrowgate.Game;

public sealed class DisplayData : FurnitureData
{
    /// <summary>One for each slot, in slot order.</summary>
    public List<DisplayProductQuantity> displayProductQuantityList = [];
}
