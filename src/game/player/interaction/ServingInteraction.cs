namespace Marrowgate.Game;

/// <summary>A mode in which the player stands at a <see cref="Station"/> and serves people with clicks.</summary>
public abstract class ServingInteraction<TSelf, TTarget>(InteractionType kind) : Interaction<TSelf, TTarget>(kind)
    where TSelf : ServingInteraction<TSelf, TTarget>
    where TTarget : class, IInteractable
{
    private int servedSinceAd;

    public required float RaycastDistance { get; init; }

    /// <summary>A click on any of these takes the payment that is held out.</summary>
    public required LayerMask InteractableLayer { get; init; }

    /// <summary>What was hit by a click that began in this frame, if anything.</summary>
    protected Node? Clicked(LayerMask layers) =>
        Input.Touches is [{ Phase: TouchPhase.Began } touch, ..]
        && Physics.Raycast(Camera.Main.RayThrough(touch.Position), RaycastDistance, layers, out var hit)
            ? hit.Node
            : null;

    protected void CountServed(string message)
    {
        servedSinceAd++;
        NotificationController.Instance.DisplayMessage(message, Color.Green);
    }

    /// <summary>Ends the mode, with an advert if more than so many have been served since the last.</summary>
    protected void FinishShift(int countToShowAd)
    {
        Finish();
        if (servedSinceAd <= countToShowAd) return;
        servedSinceAd = 0;
        AdsManager.Instance.ShowInterstitialAd();
    }
}
