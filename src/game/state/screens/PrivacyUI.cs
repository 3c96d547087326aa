namespace Marrowgate.Game;

/// <summary>Asks for consent to analytics. The game goes on whatever the answer.</summary>
public sealed class PrivacyUI : FadingDialog
{
    public event EventHandler? OnAnswered;

    public required Button AgreeButton { get; init; }

    public required Button CloseButton { get; init; }

    public void Show() => FadeIn();

    /// <summary>Answers once: the game scene must not be sent for twice.</summary>
    public void Hide()
    {
        if (!IsOpen) return;
        OnAnswered?.Invoke(this, EventArgs.Empty);
        FadeOut();
    }

    protected override void Wake()
    {
        AgreeButton.OnClick(() => SaveController.Instance.Permissions.AllowAnalytics = true).OnClick(Answer);
        CloseButton.OnClick(Answer);
    }

    private void Answer()
    {
        Hide();
        SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);
    }
}
