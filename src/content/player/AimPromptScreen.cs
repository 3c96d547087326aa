/*
 * Builds the dot in the middle of the view, and the prompt, hold ring and buttons that are handed
 * to InteractionUI. The dot belongs to the walking controls, while the rest has a screen of its
 * own.
 */
namespace Marrowgate.Content;

internal static class AimPromptScreen
{
    /// <param name="controls">The walking controls. The dot in the middle of the view comes and goes with them.</param>
    public static void Build(Node root, Widget controls)
    {
        // Floating keeps the dot out of the row that the joystick and look area fill.
        controls.Add(new Image { Color = Color.Black.WithAlpha(0.45f), Corner = Panel.Round }, "Dot")
            .Sized(14, 14).Floating().At(Anchor.Centre)
            .Add(new Image { Corner = Panel.Round }).Sized(9, 9);

        // The card is shifted 120 from the centre to clear the ring, which is 76 across.
        var screen = root.Screen("Aim prompt", ScreenLayer.Mode);
        var prompt = screen.Card().Padded(20, 9).At(Anchor.Centre);
        (prompt.Y, prompt.BlocksPointer) = (-120, false);

        var actions = screen.Actions();
        screen.Node.Add(new InteractionUI
        {
            PromptPanel = prompt,
            PromptText = prompt.Text("", 26),
            HoldToInteractFillImage = screen.Ring(Theme.Aqua, size: 76, thickness: 9).At(Anchor.Centre),
            InteractControl = actions.Action("USE", Theme.Green, Bindings.Use),
            SetPriceButton = actions.Action("SET PRICE", Theme.Blue, Bindings.Secondary).Hidden(),
            OpenButton = actions.Action("OPEN", Theme.Blue, Bindings.OpenClose),
            CloseButton = actions.Action("CLOSE", Theme.Blue, Bindings.OpenClose),
        });
    }
}
