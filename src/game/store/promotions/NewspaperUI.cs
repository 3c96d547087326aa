/*
 * Accepting starts a rewarded advert with NewspaperManager.PostAd as its callback, and either
 * button fades the pop-up out; NewspaperManager calls Show when the store opens within the offer
 * hour.
 */
namespace Marrowgate.Game;

/// <summary>The pop-up that offers an ad in the paper.</summary>
public sealed class NewspaperUI : FadingDialog
{
    public required Button PostAdButton { get; init; }

    public required Button NoThanksButton { get; init; }

    public void Show() => FadeIn();

    protected override void Wake()
    {
        PostAdButton.OnClick(ShowAdToPostAd).WithClickSound();
        NoThanksButton.OnClick(FadeOut).WithClickSound();
    }

    private void ShowAdToPostAd()
    {
        AdsManager.Instance.ShowRewardedAd(NewspaperManager.Instance.PostAd);
        FadeOut();
    }
}
