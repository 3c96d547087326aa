/*
 * Lists products by licence and then ID, and sorts and refills again after a licence is bought.
 */
namespace Marrowgate.Game;

/// <summary>All products, the licensed ones first.</summary>
public sealed class RecyclableProductScroller : CatalogueScroller<ProductSO>
{
    /// <summary>
    /// False sorts before true, hence the negation to put unlocked products first.
    /// </summary>
    protected override IEnumerable<ProductSO> Arrange() =>
        from product in IDManager.Instance.ProductList
        orderby !LicenseController.Instance.IsProductUnlocked(product.ID), product.ID
        select product;

    protected override void Start()
    {
        base.Start();
        LicenseController.Instance.OnLicensePurchased += (_, _) => Refresh();
    }
}
