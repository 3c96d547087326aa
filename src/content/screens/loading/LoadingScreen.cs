/*
 * Builds what the player sees while the game loads: the painted backdrop, a card with captions and
 * a progress bar, a consent dialog and a fader. LoadingUI is given the parts of the card, the
 * fader and the dialog's own PrivacyUI component. The captions start empty, and nothing here
 * advances the bar.
 */
namespace Marrowgate.Content;

/// <summary>The loading screen and its consent panel.</summary>
internal static class LoadingScreen
{
    public static void Build(Node root)
    {
        var screen = root.Screen("Loading", ScreenLayer.Hud);
        screen.Node.Add(new LetterTracer());
        screen.Add(new Image { Texture = LoadingArt.Picture, Crops = true }).Filling();

        var progress = screen.Card().Sized(760).Padded(28, 20).Inset(Anchor.Bottom, Theme.Margin);
        progress.Color = Theme.Well;
        var captions = progress.Row().Wide();
        var fader = Overlays.Fader(root);
        // Made from the root and not from this screen, so it is switched off on its own.
        fader.Node.Active = false;
        screen.Node.Add(new LoadingUI
        {
            LoadingTimer = 3,
            LoadingText = captions.Heading("", 28).Wide(),
            LoadingFillImage = progress.Bar(LoadingArt.Neon, 16, track: Color.White.WithAlpha(0.16f)),
            VersionText = captions.Note("", 22, Theme.Mist),
            PrivacyUI = Consent(root),
            FaderUI = fader,
        });
    }

    private static PrivacyUI Consent(Node root)
    {
        var dialog = root.Dialog("Before you check in", width: 860);
        dialog.Card.Y = -150;
        dialog.Body.Text("May Marrowgate use anonymous play statistics?", 32, Theme.Ink);
        dialog.Body.Prose(
            "They would help to make the game better. This edition collects nothing and sends nothing: your answer is "
            + "only kept with your saved game, and the game plays the same either way.", 27, Theme.SoftInk);
        var answers = dialog.Body.Row(16).Wide();
        // The dialog starts hidden, and its two answers also take the Back and Confirm keys.
        return dialog.Screen.Hidden().Node.Add(new PrivacyUI
        {
            CloseButton = answers.Action("Not now", Theme.Slate, Bindings.Back),
            AgreeButton = answers.Action("Agree", Theme.Green, Bindings.Confirm),
        });
    }
}
