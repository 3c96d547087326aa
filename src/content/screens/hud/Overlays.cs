namespace Marrowgate.Content;

/// <summary>What lies over the HUD and the dialogs.</summary>
public static class Overlays
{
    public static void Notification(Node root)
    {
        var screen = root.Screen("Notification", ScreenLayer.Notification);

        // The message rests 100 below the top of this group: high enough to clear what a customer says at the till.
        var message = screen.Group().At(Anchor.Top, 0, 86).Heading("", 32).OnPlate(28, 12);
        message.Alpha = 0;
        screen.Node.Add(new NotificationUI { MessagePanel = message, MessageText = message });
    }

    /// <summary>Points the way to a node whenever that is shown but out of sight.</summary>
    public static void PointTo(Node root, Node target, Texture symbol, Color color)
    {
        var disc = root.Screen("Indicator", ScreenLayer.Movement)
            .Add(new Image { Color = Theme.Card, Corner = Panel.Round }).Sized(68, 68).Hidden();
        var indicator = disc.Node.Add(new Indicator
        {
            IndicatorImage = disc.Picture(Symbols.Play, 40).At(Anchor.Centre, 52),
            WarningImage = disc.Picture(symbol, 38),
        });
        target.Add(new OffScreenTarget { Indicator = indicator, Color = color });
    }

    /// <summary>A cover that is black to begin with.</summary>
    public static FaderUI Fader(Node root)
    {
        var screen = root.Screen("Fader", ScreenLayer.Fader);
        screen.Add(new Image { Color = Color.Black }).Filling();
        return screen.Node.Add(new FaderUI { FaderCG = screen });
    }
}
