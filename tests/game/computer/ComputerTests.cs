/*
 * Covers going to a computer and leaving it: the loading pause, what Escape does at each level, a
 * choice between two computers, and where the player ends up. Each test starts its own game and
 * drives it with keys or named buttons. The checks then read the monitor, the cursor and the
 * player's position.
 */
namespace Marrowgate.Tests;

public sealed class ComputerTests
{
    private static readonly Place Spare = new(-6.5f, 8, 180);

    [Fact]
    public void LeavingBeforeThePortalShowsCancelsItAndPutsThePlayerAtTheDesk()
    {
        using var game = Playtest.Start();
        var monitor = game.All<ComputerCanvasUI>()[0];
        game.Player.Strike(Key.Digit1).Wait(0.5f);
        Assert.Equal((false, true), (Input.IsCursorCaptured, game.PortalTexts().Contains("Loading...")));

        // Escape comes while the portal is still loading. The two seconds that follow give a load
        // that was not cancelled time to show itself.
        game.Player.Strike(Key.Escape).Wait(2);
        Assert.Equal((false, 1, true), (monitor.Portal.Active, monitor.ScreenSaver.Alpha, Input.IsCursorCaptured));
        Assert.InRange(Vector3.Distance(game.Player.Position, SitePlan.Computer.Position), 0.9f, 1.1f);
    }

    [Fact]
    public void EscapeClosesTheCartBeforeItLeaves()
    {
        using var game = Playtest.Start();
        game.Player.OpenCart().Strike(Key.Escape);
        // The first Escape only shuts the cart page, so the player is still at the computer and
        // needs a second one to leave.
        Assert.Equal((true, false), (game.IsAtComputer(), game.Player.CanPress("Place order")));
        game.Player.Strike(Key.Escape);
        Assert.False(game.IsAtComputer());
    }

    [Fact]
    public void ASecondComputerWorksLikeTheFirstAndTakesOverTheShortcut()
    {
        using var game = Playtest.Start();
        var (player, first) = (game.Player, game.All<Computer>().Single());
        player.OrderFurniture(StoreFurniture.Computer.ID).AwaitDeliveries();
        var second = (Computer)player.Unpack(game.All<FurnitureBox>().Single());
        player.PlaceAt(Spare).OpenComputer(second).Order(5);
        Assert.InRange(Vector3.Distance(player.Position, second.Node.Position), 0.9f, 1.1f);

        player.OpenComputer();
        // Using the second computer does not make it the default: without an argument, the first
        // is opened as long as it stands. Only the computer in use turns off its idle screen.
        Assert.Equal(first, ComputerInteraction.Instance.Target);
        Assert.Equal((false, true), (first.IdleScreen.Active, second.IdleScreen.Active));
        player.LeaveComputer().Hold(first).Press("PACK").Wait(1);
        // With the first one packed up, the second is the only computer left to offer.
        Assert.Equal(second, ComputerManager.Instance.GetAvailableComputer());
    }

    [Fact]
    public void TheShortcutClearsTheAimedSlot()
    {
        using var game = Playtest.Start(
            save => save.AddDisplay(ShelvingFurniture.StandardShelf, Spare, Enumerable.Repeat(1, 8)));
        game.Player.AimAt(game.All<DisplaySlot>().First(slot => slot.DisplayHeight == DisplayHeight.MID));
        Assert.True(game.Player.CanPress("SET PRICE"));
        // The price button belongs to the slot aimed at, so it must go once the computer takes
        // over.
        Assert.False(game.Player.OpenComputer().CanPress("SET PRICE"));
    }

    [Fact]
    public void LeavingAToppledComputerDoesNotPutThePlayerUnderTheGround()
    {
        using var game = Playtest.Start(save => save.AddFurniture(StoreFurniture.Computer.ID, new(-10, -4)));
        game.All<Computer>()[0].Node.Rotation = Rotations.Euler(25, 0, 0);
        game.Wait(1).Player.OpenComputer().Press("Leave");
        // The computer is tilted by 25 degrees, so a standing place taken from its own axes
        // without levelling would be above or below the ground.
        Assert.InRange(game.Player.Position.Y, -0.05f, 0.05f);
    }
}
