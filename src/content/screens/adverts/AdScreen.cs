/*
 * Builds the modal, initially hidden advert canvas: first the sheet of every advert, then the
 * notice, the countdown and the close button over them. All but the notice are handed to an
 * AdCardUI on the canvas's node.
 */
namespace Marrowgate.Content;

/// <summary>The card that adverts are shown on, over everything else.</summary>
internal static class AdScreen
{
    public static AdCardUI Build(Node root)
    {
        var screen = root.Screen("Advert", ScreenLayer.Advert).AsModal().Hidden();
        Widget[] posters = [.. Advert.All.Select(advert => advert.Build(screen))];

        var notice = screen.Card().AsRow(16).Inset(Anchor.BottomLeft, Theme.Margin);
        notice.Heading("AD", 24, Theme.Gold);
        notice.Note("The game is paused", 24);

        // Pinned to the same corner and margin as the close button below, so the two overlap if
        // both are shown.
        var countdown = screen.Box(Theme.Card, Panel.Round).Sized(92, 92).Inset(Anchor.TopRight, Theme.Margin);
        return screen.Node.Add(new AdCardUI
        {
            Posters = posters,
            Countdown = countdown,
            CountdownRing = countdown.Ring(Color.White, 76, thickness: 6),
            CountdownText = countdown.Heading("", 36),
            CloseButton = screen.Button("Close ad", Theme.Ink, [.. Bindings.Back, .. Bindings.Confirm], Symbols.Close)
                .Inset(Anchor.TopRight, Theme.Margin),
        });
    }
}
