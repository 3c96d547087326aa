namespace Marrowgate.Tests;

public class CatalogueTests
{
    [Fact]
    public void IDsAndReferencesHoldAndEveryTemplateComesOutOfThePoolAndGoesBack()
    {
        using var game = Playtest.Start();
        var catalogue = IDManager.Instance;
        var (products, furniture) = (catalogue.ProductList, game.FurnitureOnSale());

        Assert.Equal(Enumerable.Range(1, products.Count), products.Select(product => product.ID));
        Assert.Equal(products, catalogue.LicenseList.SelectMany(license => license.products).OrderBy(each => each.ID));
        Assert.All(products, product => Assert.Contains(furniture, each => each.furnitureType == product.furnitureType));
        Assert.All(furniture, entry => Assert.Same(entry, catalogue.GetFurnitureFromID(entry.ID)));

        var (at, upright) = (SitePlan.Delivery.Position, Quaternion.Identity);
        foreach (var product in products)
        {
            var item = Pool.Spawn(product.product, at, upright);
            var box = BoxGenerator.Instance.SpawnBox(product, at, upright);
            Assert.Equal((product, product.boxSize), (item.GetProductSO(), box.BoxSize));
            Assert.Same(box.BoxSO, catalogue.GetBoxFromID(box.BoxSO.ID));
            Pool.Despawn(item.Node);
            box.Discard();
        }
        foreach (var entry in furniture)
        {
            var piece = FurnitureGenerator.Instance.SpawnFurniture(entry.ID, at, upright);
            Assert.Equal(entry.ID, piece.FurnitureID);
            Assert.Equal(catalogue.MotelFurnitureList.Contains(entry), piece.IsMotelFurniture);
            piece.Setup();
            game.Step();
            piece.Discard();
        }
    }
}
