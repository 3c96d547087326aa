namespace Marrowgate.Game;

/// <summary>A product, sold by the box to those who have its licence.</summary>
public sealed class ProductPurchaseSingleUI : CatalogueCell<ProductSO>
{
    public override int ItemID => Item.ID;

    public override CartProduct Kind => CartProduct.PRODUCT;

    protected override bool IsLocked => !LicenseController.Instance.IsProductUnlocked(Item.ID);

    protected override void Describe()
    {
        (Icon.Texture, NameText.Text) = (Item.productIcon, Item.productName);
        DetailsText.Text = $"{Item.productType} · {Item.gridLayoutInBox.productCount} per box · {Item.furnitureType}";
    }
}
