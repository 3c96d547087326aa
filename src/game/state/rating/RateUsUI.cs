/*
 * Fades in when AppRatingManager prompts; the rate button starts the review and hides the dialog,
 * while the other button only hides it.
 */
namespace Marrowgate.Game;

/// <summary>The pop-up that asks for a rating.</summary>
public sealed class RateUsUI : FadingDialog
{
    public required Button RateButton { get; init; }

    public required Button NoThanksButton { get; init; }

    public void Show() => FadeIn();

    public void Hide() => FadeOut();

    protected override void Wake()
    {
        RateButton.OnClick(() => AppRatingManager.Instance.RateUs()).OnClick(Hide);
        NoThanksButton.OnClick(Hide).WithClickSound();
    }
}
