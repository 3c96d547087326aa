namespace Marrowgate.Game;

/// <summary>The sign that opens and closes the store. The clock taps it too.</summary>
public sealed class StoreStatusSign() : Interactable(InteractionType.StoreStatusSign)
{
    private const float TurnSeconds = 0.5f;

    private bool inAnimation;

    /// <summary>The part that turns. It starts on its closed face.</summary>
    public required Node Board { private get; init; }

    public override string GetInteractionText() => "Tap to interact";

    public override bool Interact(InteractType type)
    {
        if (!StoreStatus.Instance.IsOpen && !CheckoutManager.Instance.IsCheckoutAvailable())
        {
            RefusalNotice.Say("Can't open store (Please place Checkout table)");
        }
        else if (!DayNightManager.Instance.DayEnded && !inAnimation)
        {
            Turn();
        }
        return false;
    }

    private void Turn()
    {
        inAnimation = true;
        StoreStatus.Instance.IsOpen = !StoreStatus.Instance.IsOpen;
        Board.TurnBy(Vector3.UnitY, 180, TurnSeconds).Eased(Ease.OutSine).Then(() => inAnimation = false);
        TutorialManager.Instance.Report(TutorialStep.OpenStore);
        SoundController.Instance.PlayAudioClip(AudioName.CheckoutBell);
    }
}
