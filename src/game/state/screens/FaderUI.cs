namespace Marrowgate.Game;

/// <summary>A black cover over the whole screen.</summary>
public sealed class FaderUI : Component
{
    public const float Seconds = 1;

    private Tween? fade;

    public required Widget FaderCG { get; init; }

    /// <summary>Covers the screen, and leaves it covered.</summary>
    public void FadeIn()
    {
        FaderCG.Alpha = 0;
        FadeTo(1, Ease.OutSine);
    }

    public void FadeOut() => FadeTo(0, Ease.InSine).Then(() => Node.Active = false);

    /// <summary>Covers the screen and uncovers it again.</summary>
    public void Fade()
    {
        FadeIn();
        fade!.Then(FadeOut);
    }

    private Tween FadeTo(float alpha, Func<float, float> ease)
    {
        fade?.Cancel();
        Node.Active = true;
        return fade = FaderCG.FadeTo(alpha, Seconds).Eased(ease);
    }
}
