/*
 * Checks the game's catalogue against what the game builds from it: IDs and references agree, each
 * piece and box can be spawned and discarded without leaving components behind, and products fit
 * inside their boxes and display slots. xUnit makes a new instance for each test, so each starts
 * its own game and Dispose ends it. AssertHolds does the measuring for both boxes and slots.
 */
namespace Marrowgate.Tests;

public sealed class CatalogueTests : IDisposable
{
    private static readonly Vector3 OpenGround = new(12, 0, 4);

    private readonly Playtest game = Playtest.Start();

    private static IDManager Catalogue => IDManager.Instance;

    private List<FurnitureSO> AllFurniture => [.. game.FurnitureOnSale()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void IDsAndReferencesHold()
    {
        // Order counts as well: the product list must run from 1 to 48 without gaps or repeats.
        Assert.Equal(Enumerable.Range(1, 48), Catalogue.ProductList.Select(product => product.ID));
        // Joining the licences' products in order must give the product list itself, so a product
        // in two licences, in none or out of order fails.
        Assert.Equal(Catalogue.ProductList, Catalogue.LicenseList.SelectMany(license => license.products));
        Assert.Distinct(AllFurniture.Select(entry => entry.ID));
        Assert.Distinct(Catalogue.BoxList.Select(kind => kind.ID));
        Assert.Distinct(Catalogue.LicenseList.Select(license => license.ID));
        Assert.Equal(
            FurnitureType.CheckoutTable, Catalogue.GetFurnitureFromID(FurnitureManager.CheckoutID)!.furnitureType);
        Assert.Equal(FurnitureType.Computer, Catalogue.GetFurnitureFromID(FurnitureManager.ComputerID)!.furnitureType);

        // Whatever a licence allows has something to be sold from by then.
        Assert.All(Catalogue.LicenseList, license => Assert.All(license.products, product => Assert.Contains(
            AllFurniture, entry => entry.IsDisplay && entry.furnitureType == product.furnitureType
                && entry.requiredStoreLevel <= license.requiredStoreLevel)));
    }

    [Fact]
    public void EveryPieceAndItsBoxComeFromThePoolAndGoBack()
    {
        // Taken before anything is spawned, so that the last line can show that the discarded
        // pieces and boxes left no component behind.
        int nodes = game.All<Component>().Count;
        foreach (var entry in AllFurniture)
        {
            var box = BoxGenerator.Instance.SpawnBox(entry, OpenGround + Vector3.UnitX * 4, Quaternion.Identity);
            box.Setup(entry);
            var piece = FurnitureGenerator.Instance.SpawnFurniture(entry.ID, OpenGround, Quaternion.Identity);
            piece.Setup();
            game.Step();

            Assert.Equal(entry.ID, piece.FurnitureID);
            Assert.Equal(Catalogue.MotelFurnitureList.Contains(entry), piece.IsMotelFurniture);
            Assert.Equal(entry.IsDisplay, piece.Node.Get<Display>() != null);
            // Shelving counts its slots and a trolley the cells of its grid. A piece that is
            // neither gives null, which must match a slotCount of 0.
            int? slots = piece.Node.Get<Shelving>()?.Slots.Count
                ?? (piece as Trolley)?.GridLayoutInTrolley.productCount;
            Assert.Equal(entry.slotCount, slots ?? 0);
            piece.Discard();
            box.Discard();
        }

        // Empty boxes are sold in every size, also in those that no product comes in.
        foreach (var size in Enum.GetValues<BoxSize>())
        {
            var box = BoxGenerator.Instance.SpawnBox(size, OpenGround, Quaternion.Identity);
            box.Setup(null);
            game.Step();
            Assert.Equal((size, true), (box.BoxSize, box.IsEmpty));
            Assert.Same(box.BoxSO, Catalogue.GetBoxFromID(box.BoxSO.ID));
            // Single also proves that the boxes discarded before this one took their data out of
            // the progression.
            Assert.Same(box.BoxData, game.Progression.BoxDataList.Single());
            box.Discard();
        }

        Assert.Empty(game.Progression.BoxDataList);
        Assert.Equal(nodes, game.All<Component>().Count);
    }

    [Fact]
    public void EveryProductFitsItsBoxAndEverySlotOfItsKind()
    {
        // One of each display is spawned once and reused for all products, so every slot filled
        // below has to be cleared again.
        var displays = AllFurniture.Where(entry => entry.IsDisplay).Select(entry =>
            FurnitureGenerator.Instance.SpawnFurniture(entry.ID, OpenGround, Quaternion.Identity)
                .Node.Require<Display>()).ToList();
        foreach (var product in Catalogue.ProductList)
        {
            var box = BoxGenerator.Instance.SpawnBox(product, OpenGround, Quaternion.Identity);
            box.Setup(product);
            box.Open();
            Assert.Equal((product, product.boxSize), (box.Node.GetAll<Product>()[0].GetProductSO(), box.BoxSize));
            Assert.Same(box.BoxSO, Catalogue.GetBoxFromID(box.BoxSO.ID));
            AssertHolds(box.BoxCollider, product.gridLayoutInBox.productCount);
            box.Discard();

            foreach (var display in displays.Where(display => display.FurnitureType == product.furnitureType))
            {
                // Takes the last slot of the display and fills it to the product's whole grid: a
                // grid of 12 cells gives an array of twelve ones.
                var (slot, cells) = (display.DisplaySlotArray[^1], product.gridLayoutInDisplay.productCount);
                slot.DisplayProductQuantity =
                    new() { productID = product.ID, displayProductArray = [.. Enumerable.Repeat(1, cells)] };
                AssertHolds(slot.Node.Require<Collider>(), cells);
                // Leftover units would be counted with the next product's in AssertHolds, and
                // would fail the check at the end.
                slot.Clear();
            }
        }

        // The displays still stand here, so this shows that both the discarded boxes and the
        // cleared slots gave up their units.
        Assert.Empty(game.All<Product>());
    }

    private static void AssertHolds(Collider container, int count)
    {
        // The container is grown by 0.004 so that units which just touch its sides still pass.
        var (room, units) = (container.Bounds.Grown(0.004f), container.Node.GetAll<Product>());
        // Assert.All passes on an empty collection, so the count must be above zero for the check
        // below to mean anything.
        Assert.True(count > 0 && units.Count == count);
        Assert.All(units, unit =>
        {
            // The mesh bounds are carried into world space with the unit's matrix; with both
            // extreme corners inside the room, the whole box between them is inside.
            var bounds = unit.Node.Require<Visual>().Mesh.Bounds.Transformed(unit.Node.WorldMatrix);
            Assert.True(room.Contains(bounds.Min) && room.Contains(bounds.Max), $"{unit.Node} sticks out");
        });
    }
}
