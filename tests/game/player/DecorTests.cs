/*
 * Buys floors and wallpaper through DecorManager and compares the materials on the store's own
 * renderers before, after and across a restart. Money is seeded so that two purchases use it up
 * and a third has to be refused.
 */
namespace Marrowgate.Tests;

public sealed class DecorTests
{
    private static (Material?, Material?) Decor(Playtest game) =>
        (game.All<StoreFloor>()[0].Renderer.Material, game.All<StoreWalls>()[0].Renderer.Material);

    [Fact]
    public void DecorIsPaidForShownAndKept()
    {
        // Index 99 lies beyond the list of floors, so loading must fall back to floor 0.
        using var game = Playtest.Start(save => (save.Progression.Money, save.Progression.FloorIndex) = (200, 99));
        Assert.Equal((Surfaces.Floors[0].Material, Surfaces.Walls[0].Material), Decor(game));

        DecorManager.Instance.PurchaseFloor(2);
        DecorManager.Instance.PurchaseWallpaper(3);
        // Nothing is left of the 200 by now, so floor 2 has to stay.
        DecorManager.Instance.PurchaseFloor(4);
        Assert.Equal(["Decor purchased", "Decor purchased", "Not enough cash!"], game.Notifications);
        Assert.Equal(0, game.Progression.Money);
        Assert.Equal((Surfaces.Floors[2].Material, Surfaces.Walls[3].Material), Decor(game));
        Assert.Equal((Surfaces.Floors[2].Material, Surfaces.Walls[3].Material), Decor(game.Restart()));
    }
}
