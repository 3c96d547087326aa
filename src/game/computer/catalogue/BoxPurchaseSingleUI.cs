/*
 * Sells empty boxes under their size's number, which the delivery bay casts back to a BoxSize.
 */
namespace Marrowgate.Game;

/// <summary>Empty boxes of one size.</summary>
public sealed class BoxPurchaseSingleUI : FixedCatalogueRow
{
    public required BoxSize BoxSize { get; init; }

    public override int ItemID => (int)BoxSize;

    public override CartProduct Kind => CartProduct.BOX;
}
