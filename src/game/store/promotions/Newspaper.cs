namespace Marrowgate.Game;

/// <summary>The paper on the news stand, through which an ad can be posted at any time.</summary>
public sealed class Newspaper() : Interactable(InteractionType.Newspaper)
{
    public override string GetInteractionText() => "Tap to post ad (Watch Ad)";

    public override bool Interact(InteractType type)
    {
        if (!AdsManager.Instance.ShowRewardedAd(NewspaperManager.Instance.PostAd))
        {
            NotificationController.Instance.DisplayMessage("Reward Ad is not ready", Color.Red);
        }
        SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);
        return false;
    }
}
