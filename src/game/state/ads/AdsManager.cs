/*
 * Shows rewarded and interstitial adverts on the card and turns the service's events into fresh
 * loads. Resume attaches the handlers and Suspend detaches the same ones, so a handler added to
 * one belongs in both. A rewarded advert pays out in GrantReward once it closes, while an
 * interstitial can also be set off by the game regaining focus. The banner is looked after
 * separately, by a routine begun in Start.
 */
namespace Marrowgate.Game;

/// <summary>The only door to the ad service. It keeps an advert of each kind loaded, and grants rewards.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    private const int CountForFocusAd = 3;
    private const float BannerRetrySeconds = 15;

    /// <summary>
    /// Focus gains since an interstitial was last shown. It goes on rising while the tutorial runs
    /// or nothing is loaded, so from the third gain on, each further one tries again.
    /// </summary>
    private int currentFocusCount;
    private Action? reward;
    private bool isBannerLoaded;

    public required IAdCard Card { get; init; }

    private static IAdService Service => SaveController.Instance.Services.Ads;

    /// <param name="callBack">The reward, granted when the advert closes. It replaces any that is pending.</param>
    /// <returns>Whether an advert is being shown.</returns>
    public bool ShowRewardedAd(Action? callBack = null)
    {
        bool isAvailable = Service.Rewarded.IsReady;
        // With nothing ready the callback is dropped, not kept for later: the caller learns this
        // from the false result, and a load is begun for the next try.
        reward = isAvailable ? callBack : null;
        if (isAvailable) Service.Rewarded.Show(Card);
        else Service.Rewarded.Load();
        return isAvailable;
    }

    /// <summary>Shows one if it is ready and the tutorial is over.</summary>
    public void ShowInterstitialAd()
    {
        if (!TutorialManager.Instance.IsFinished) return;
        if (!Service.Interstitial.IsReady)
        {
            Service.Interstitial.Load();
            return;
        }
        currentFocusCount = 0;
        Service.Interstitial.Show(Card);
    }

    protected override void Wake()
    {
        string appKey = SaveController.Instance.Services.Endpoints.AdAppKey;
        Service.Validate(appKey);
        Service.Initialise(appKey);
    }

    protected override void Resume()
    {
        // Brings the first load of both kinds; after that, a close or a failure brings the next.
        Service.Initialised += LoadBoth;
        Service.Rewarded.LoadFailed += LoadRewarded;
        Service.Rewarded.ShowFailed += LoadRewarded;
        Service.Rewarded.Closed += GrantReward;
        Service.Interstitial.LoadFailed += LoadInterstitial;
        Service.Interstitial.ShowFailed += LoadInterstitial;
        Service.Interstitial.Closed += LoadInterstitial;
        Service.Banner.Loaded += NoteBannerLoaded;
        Service.Banner.LoadFailed += NoteBannerFailed;
    }

    // The service outlives the scene.
    protected override void Suspend()
    {
        Service.Initialised -= LoadBoth;
        Service.Rewarded.LoadFailed -= LoadRewarded;
        Service.Rewarded.ShowFailed -= LoadRewarded;
        Service.Rewarded.Closed -= GrantReward;
        Service.Interstitial.LoadFailed -= LoadInterstitial;
        Service.Interstitial.ShowFailed -= LoadInterstitial;
        Service.Interstitial.Closed -= LoadInterstitial;
        Service.Banner.Loaded -= NoteBannerLoaded;
        Service.Banner.LoadFailed -= NoteBannerFailed;
    }

    protected override void Start() => Routine.Run(Node, KeepBannerLoaded());

    protected override void FocusChanged(bool focused)
    {
        if (focused && ++currentFocusCount >= CountForFocusAd) ShowInterstitialAd();
    }

    protected override void PauseChanged(bool paused) => Service.SetPaused(paused);

    // Quitting waits for the services' last answers, so asking a failing one again would never end.
    protected override void Quitting() => Enabled = false;

    private IEnumerable<float> KeepBannerLoaded()
    {
        while (true)
        {
            // The wait comes first, so the first request goes out 15 seconds after the start, and
            // a banner that failed is asked for again at the next turn.
            yield return BannerRetrySeconds;
            if (!isBannerLoaded) Service.Banner.Load();
        }
    }

    private void GrantReward(object? sender, EventArgs e)
    {
        Service.Rewarded.Load();
        (var earned, reward) = (reward, null);
        // The field is already cleared, so a reward that opens another rewarded advert keeps the
        // callback it has just set, and a repeated Closed event pays nothing.
        earned?.Invoke();
    }

    private void LoadBoth(object? sender, EventArgs e)
    {
        Service.Rewarded.Load();
        Service.Interstitial.Load();
    }

    private void LoadRewarded(object? sender, EventArgs e) => Service.Rewarded.Load();

    private void LoadInterstitial(object? sender, EventArgs e) => Service.Interstitial.Load();

    private void NoteBannerLoaded(object? sender, EventArgs e) => isBannerLoaded = true;

    private void NoteBannerFailed(object? sender, EventArgs e) => isBannerLoaded = false;
}
