/*
 * Checks the shapes of goods, boxes and fixtures against each other by their bounds, without
 * running a game. AssertFits lays out a whole grid of items in a box-shaped room, and serves goods
 * in boxes, goods in slots and boxes on racks alike. The sight test walks along straight lines
 * from a standing eye to each slot and its tag.
 */
namespace Marrowgate.Tests;

public class StoreModelTests
{
    /// <summary>
    /// Bounds shrink by this before they are compared, so that faces which merely touch neither
    /// overlap nor stick out.
    /// </summary>
    private const float Tolerance = 0.002f;

    [Fact]
    public void EveryProductFitsItsBoxAndItsSlotAndIsCheapToDraw()
    {
        Assert.Equal(Enumerable.Range(1, 48), ProductLines.All.Select(product => product.ID));
        Assert.All(ProductLines.All, product =>
        {
            AssertFits(product.Mesh, product.BoxGrid, BoxModels.ForGoods(product.BoxSize).Size);
            AssertFits(product.Mesh, product.DisplayGrid, SlotSizes.Of(product.Display));
            Assert.InRange(product.DisplayGrid.productCount, 12, 36);
            // A box never holds more than a slot does, so a full box can be emptied into one bare
            // slot.
            Assert.InRange(product.BoxGrid.productCount, 8, product.DisplayGrid.productCount);
            Assert.InRange(product.MinPrice, product.BasePrice, product.MarketPrice);
            Assert.Single(product.Mesh.Full.Sections);
            // Three indices make a triangle, and 12 triangles are what a plain box takes.
            Assert.InRange(product.Mesh.Coarse.Indices.Length / 3, 12, 30);
        });
    }

    [Fact]
    public void EveryBoxFitsARackSlot() => Assert.All(Enum.GetValues<BoxSize>(), size =>
        AssertFits(BoxModels.ForGoods(size).Shut, BoxModels.RackGrid(size), SlotSizes.Rack));

    [Fact]
    public void EverySlotAndTagIsInSightOfSomeoneStandingBeforeIt()
    {
        Fixture[] fixtures =
        [
            ShelfModels.Narrow, ShelfModels.Standard, ShelfModels.Wide, FridgeModel.Fixture, FreezerModel.Fixture,
            ShowcaseModels.GlassDisplay, ShowcaseModels.PersonalDisplay, RackModels.Single, RackModels.Double,
        ];
        Assert.All(fixtures, fixture => Assert.All(fixture.Slots, slot =>
        {
            var eye = fixture.Front.At + new Vector3(slot.Floor.X, 1.65f, 0.3f);
            var volume = slot.Volume.Grown(-Tolerance);
            Bounds[] obstacles = [.. fixture.Solids, .. fixture.Slots.Except([slot]).Select(other => other.Volume)];
            // Steps 0 to 199 stop at 0.995 of the way, so the target itself is not tested and may
            // lie on a solid's face.
            bool Sees(Vector3 target) => Enumerable.Range(0, 200).All(step =>
                !obstacles.Any(obstacle => obstacle.Contains(Vector3.Lerp(eye, target, step / 200f))));

            Assert.DoesNotContain(obstacles, volume.Intersects);
            Assert.True(Sees(slot.Tag.At));
            // Seeing the middle of either the front or the top is enough, as some slots are looked
            // into from above.
            Assert.True(Sees(volume.Centre with { Z = volume.Max.Z }) || Sees(volume.Centre with { Y = volume.Max.Y }));
        }));
    }

    /// <summary>The items stay inside a room whose floor is centred on the origin, and clear of each other.</summary>
    private static void AssertFits(Mesh item, GridLayout grid, Vector3 roomSize)
    {
        var room = Bounds.Around(new(0, roomSize.Y / 2, 0), roomSize);
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Euler(grid.productRotation));
        List<Bounds> placed = [];
        for (int cell = 0; cell < grid.productCount; cell++)
        {
            // With row vectors the left matrix applies first: the item turns about its own origin
            // and then moves to its cell.
            var pose = turn * Matrix4x4.CreateTranslation(grid.GetPositionFromIndex(cell));
            var bounds = item.Bounds.Transformed(pose).Grown(-Tolerance);
            Assert.True(room.Contains(bounds.Min) && room.Contains(bounds.Max), $"Cell {cell} sticks out.");
            Assert.DoesNotContain(placed, bounds.Intersects);
            placed.Add(bounds);
        }
        // A grid with no cells would otherwise pass without a single check.
        Assert.NotEmpty(placed);
    }
}
