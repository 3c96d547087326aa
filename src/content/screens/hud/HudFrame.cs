/*
 * Assembles the HUD canvas, with the status cards at the top left and a column at the top right
 * that holds the objective's place above the shortcut buttons. Build also has the day summary and
 * the reminder cards built, passing the status cards to both. The finished widgets then go to an
 * OverlayUI on the canvas and to a speed-up controller on a node of its own.
 */
namespace Marrowgate.Content;

/// <summary>The HUD's two upper corners.</summary>
internal static class HudFrame
{
    private const float ButtonWidth = 250;
    private const float CaptionSize = 24;

    /// <summary>Gives the place for the objective card.</summary>
    public static Widget Build(Node root, SettingsUI settings)
    {
        var screen = root.Screen("Hud", ScreenLayer.Hud);
        var statusCards = StatusCards.Build(screen);
        DaySummaryScreen.Build(root, screen, statusCards);
        ReminderCards.Build(statusCards);

        var topRight = screen.Column(24).Aligned(Anchor.TopRight).Inset(Anchor.TopRight, Theme.Margin);
        var objective = topRight.Column(10);
        var buttons = topRight.Column(10).Sized(ButtonWidth);
        var computer = Shortcut(buttons, "Computer", Bindings.Computer);
        var reception = Shortcut(buttons, "Reception", Bindings.Reception);
        SpeedUp(root, buttons);
        // The settings shortcut is created inside this initialiser, after SpeedUp has run, which
        // makes it the last button of the column. IsHud turns a canvas's Order back into the
        // ScreenLayer that Screen stored there as a number.
        screen.Node.Add(new OverlayUI
        {
            SettingsUI = settings,
            TopLeft = statusCards,
            TopRight = topRight,
            Shortcuts = buttons,
            ComputerStoreButton = computer,
            ReceptionButton = reception,
            SettingsButton = Shortcut(buttons, "Settings", Bindings.Back),
            IsHud = canvas => (ScreenLayer)canvas.Order is ScreenLayer.Hud or ScreenLayer.Mode or ScreenLayer.Notification,
        });
        return objective;
    }

    private static void SpeedUp(Node root, Widget buttons)
    {
        // Both buttons are bound to the same keys. The caption of the second is also the
        // controller's counter text.
        var start = Shortcut(buttons, "Speed ×2", Bindings.SpeedUp, Symbols.Ad);
        var stop = Shortcut(buttons, "Stop!", Bindings.SpeedUp);
        stop.Color = Theme.Red;

        // Not on the HUD itself, where the countdown would stop whenever that is hidden.
        root.Child("Speed-up").Add(new SpeedUpTimeController
        {
            SpeedUpTimeButton = start,
            StopSpedUpTimeButton = stop,
            SpedUpCounterText = stop.Caption!,
            SpeedUpTimer = 60,
        });
    }

    private static Button Shortcut(Widget column, string caption, Key[] keys, Texture? symbol = null) =>
        column.Button(caption, Theme.Slate, keys, symbol, CaptionSize).Wide();
}
