/*
 * Offers the one piece of furniture it was given, under that piece's ID.
 */
namespace Marrowgate.Game;

public sealed class FurniturePurchaseSingleUI : FixedCatalogueRow
{
    public required FurnitureSO Furniture { get; init; }

    public override int ItemID => Furniture.ID;

    public override CartProduct Kind => CartProduct.FURNITURE;
}
