/*
 * Asks DecorManager for the floor at FloorIndex when the row's button is pressed.
 */
namespace Marrowgate.Game;

public sealed class FloorPurchaseSingleUI : PurchaseRow
{
    public required int FloorIndex { get; init; }

    protected override void Purchase() => DecorManager.Instance.PurchaseFloor(FloorIndex);
}
