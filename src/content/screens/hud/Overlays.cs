namespace Marrowgate.Content;

/// <summary>What lies over the HUD and the dialogs.</summary>
internal static class Overlays
{
    public static void Notification(Node root)
    {
        var screen = root.Screen("Notification", ScreenLayer.Notification);

        // The card rests 100 below the top of this group.
        var card = screen.Group().At(Anchor.Top, 0, 32).Card().Padded(28, 15);
        (card.Color, card.Alpha, card.BlocksPointer) = (Theme.Well.WithAlpha(0.92f), 0, false);
        screen.Node.Add(new NotificationUI { MessagePanel = card, MessageText = card.Heading("", 34) });
    }

    /// <summary>A cover that is black to begin with.</summary>
    public static FaderUI Fader(Node root)
    {
        var screen = root.Screen("Fader", ScreenLayer.Fader);
        screen.Add(new Image { Color = Color.Black }).Filling();
        return screen.Node.Add(new FaderUI { FaderCG = screen });
    }
}
