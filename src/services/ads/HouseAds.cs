namespace Marrowgate.Services;

/// <summary>An ad service with no advertisers but the game's own invented brands.</summary>
public sealed class HouseAds : IAdService
{
    public const float RewardedSeconds = 3;
    public const float InterstitialSpacing = 5 * 60;

    private const int KeyLength = 9;

    /// <param name="showsInterstitials">Without them, only adverts that the player asks for are shown.</param>
    public HouseAds(bool showsInterstitials)
    {
        Rewarded = new HouseAdSlot(this, lockedSeconds: RewardedSeconds, spacing: 0);
        Interstitial = new HouseAdSlot(
            this, lockedSeconds: 0, spacing: showsInterstitials ? InterstitialSpacing : double.PositiveInfinity);
        Banner = new HouseBanner(this);
    }

    public event EventHandler? Initialised;

    public IAdSlot Rewarded { get; }

    public IAdSlot Interstitial { get; }

    public IAdBanner Banner { get; }

    public AdCalls Failing { get; set; }

    /// <summary>No advert is ready while the game is out of sight.</summary>
    internal bool IsPaused { get; private set; }

    public void Validate(string appKey)
    {
        if (appKey.Length != KeyLength || !appKey.All(char.IsAsciiHexDigitLower))
        {
            Problems.Report($"The ad app key should be {KeyLength} lowercase hexadecimal characters.");
        }
    }

    public void Initialise(string appKey) => Runtime.Current.Post(() => Initialised?.Invoke(this, EventArgs.Empty));

    public void SetPaused(bool paused) => IsPaused = paused;
}
