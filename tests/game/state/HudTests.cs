/*
 * Drives the HUD while the player goes to the computer by key and back, checking what is hidden,
 * disabled or slid off screen meanwhile.
 */
namespace Marrowgate.Tests;

public sealed class HudTests
{
    [Fact]
    public void TheComputerShortcutDropsTheAimedSlotAndTheCardsComeBack()
    {
        using var game = Playtest.Start(save => save.AddDisplay(ShelvingFurniture.StandardShelf, new(-10, 6, 180), 1));
        var hud = OverlayUI.Instance;
        var setPrice = game.All<InteractionUI>()[0].SetPriceButton;
        // An aimed slot with stock shows the price button; without this check, its absence at the
        // computer would prove nothing.
        game.Player.AimAt(game.All<DisplaySlot>().Single(slot => !slot.IsEmpty)).Wait(0.1f);
        Assert.True(setPrice.Active);

        game.Player.Strike(Key.Digit1).Wait(0.25f);
        Assert.Equal((true, false, false), (game.IsAtComputer(), setPrice.Active, hud.ReceptionButton.Interactable));
        Assert.True(hud.TopLeft.X < 0);

        // Leaving in mid-slide, and with the key that otherwise opens the settings.
        game.Player.Strike(Key.Escape).Wait(1);
        Assert.Equal((false, 0, false), (game.IsAtComputer(), hud.TopLeft.X, hud.SettingsUI.Node.Active));
        Assert.True(game.Player.CanPress("Computer"));
    }
}
