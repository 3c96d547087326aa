namespace Marrowgate.Engine;

/// <summary>Serves adverts. It outlives the scenes, and its events come on a later frame than their cause.</summary>
public interface IAdService
{
    event EventHandler? Initialised;

    IAdSlot Rewarded { get; }

    IAdSlot Interstitial { get; }

    IAdBanner Banner { get; }

    /// <summary>Reports whatever is wrong with the service's set-up to <see cref="Problems"/>.</summary>
    void Validate(string appKey);

    void Initialise(string appKey);

    void SetPaused(bool paused);
}
