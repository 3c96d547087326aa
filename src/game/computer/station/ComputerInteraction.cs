namespace Marrowgate.Game;

/// <summary>The mode in which the player works the order portal.</summary>
public sealed class ComputerInteraction() : Interaction<ComputerInteraction, Computer>(InteractionType.Computer)
{
    public void Leave()
    {
        // A voucher's reward can come when the player has gone, and must not end whatever mode they are in by then.
        if (Target == null) return;
        Target.Leave();
        Finish();
        AdsManager.Instance.ShowInterstitialAd();
    }

    protected override void Begin(Computer target)
    {
        TutorialManager.Instance.Report(TutorialStep.OpenComputer);
        SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);
    }
}
