/*
 * Passes button presses to InteractionController and redraws from its events, holding no state of
 * its own. Wake hooks up the buttons; Start subscribes to the controller. Aim changes and door
 * actions go through Refresh, which reads the controller anew, while the price button and the hold
 * image follow separate events.
 */
namespace Marrowgate.Game;

/// <summary>The aim prompt: what a tap or a hold would do, how far a hold has come, and the buttons that fit.</summary>
public sealed class InteractionUI : Component
{
    public required Widget PromptPanel { get; init; }

    public required Label PromptText { get; init; }

    public required Button InteractControl { get; init; }

    public required Image HoldToInteractFillImage { get; init; }

    public required Button SetPriceButton { get; init; }

    public required Button OpenButton { get; init; }

    public required Button CloseButton { get; init; }

    private static InteractionController Controller => InteractionController.Instance;

    protected override void Wake()
    {
        InteractControl.Pressed += (_, _) => Controller.CheckForHoldToInteract();
        // Unlike a release, which within half a second can still count as a tap, a cancel ends the
        // press with no action.
        InteractControl.Cancelled += (_, _) => Controller.CancelHoldToInteract();
        InteractControl.Released += (_, _) => Controller.StopHoldToInteract();
        SetPriceButton.OnClick(() => Controller.SetPrice());
        OpenButton.OnClick(() => Controller.OpenAnimation());
        CloseButton.OnClick(() => Controller.CloseAnimation());
    }

    protected override void Start()
    {
        Controller.OnInteractionStarted += (_, _) => Refresh();
        Controller.OnInteractionEnded += (_, _) => Refresh();
        Controller.OnAnimatableInteract += (_, _) => Refresh();
        Controller.OnDisplaySlotInteractionStarted += (_, _) => SetPriceButton.Active = !Controller.IsPersonalDisplay();
        Controller.OnDisplaySlotInteractionEnded += (_, _) => SetPriceButton.Active = false;
        Controller.OnDisplaySlotSetPrice += (_, _) => SetPriceButton.Active = false;
        // Progress is held time over HoldToInteractTimer: 0.5 s of a 2 s hold fills a quarter. The
        // closing 0 empties the image.
        Controller.OnHoldToInteract += (_, progress) => HoldToInteractFillImage.FillAmount = progress;

        // In free play the next frame's aim shows the prompt again.
        Controller.OnInteracted += (_, _) => Show(null, null);
        Refresh();
    }

    private void Refresh() => Show(Controller.GetInteractableObject(), Controller.GetAnimatableObject());

    private void Show(IInteractable? aimed, IAnimatable? door)
    {
        // With nothing aimed at, the old text stays, unseen in the hidden panel.
        if (aimed != null) PromptText.Text = aimed.GetInteractionText();
        PromptPanel.Active = InteractControl.Active = aimed != null;
        // A null door fails both patterns and hides both buttons; otherwise exactly one shows.
        OpenButton.Active = door is { IsOpen: false };
        CloseButton.Active = door is { IsOpen: true };
    }
}
