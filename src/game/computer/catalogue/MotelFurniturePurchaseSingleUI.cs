/*
 * Fills a reused list cell with one piece of motel furniture. ID, lock and texts all follow Item,
 * so ConfigureCell sets that first.
 */
namespace Marrowgate.Game;

/// <summary>A piece for the motel's rooms, sold from a certain level on.</summary>
public sealed class MotelFurniturePurchaseSingleUI : CatalogueCell<FurnitureSO>
{
    public required Label RequiredLevelText { get; init; }

    public override int ItemID => Item.ID;

    public override CartProduct Kind => CartProduct.FURNITURE;

    /// <summary>
    /// The required level itself is enough: a piece for level 3 is locked at 2 and open at 3.
    /// </summary>
    protected override bool IsLocked => StoreLevelController.Instance.StoreLevel < Item.requiredStoreLevel;

    protected override void Describe()
    {
        (Icon.Texture, NameText.Text) = (Item.productIcon, Item.furnitureName);
        float rent = Item.basePrice * RoomManager.RentPriceMultiplier;
        DetailsText.Text = $"{Item.typeName} · adds ${rent:0.00} to the rent";
        RequiredLevelText.Text = $"Required Hotel Level: {Item.requiredStoreLevel}";
    }
}
