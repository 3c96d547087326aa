namespace Marrowgate.Services;

/// <param name="service">Whose slot it is.</param>
/// <param name="lockedSeconds">How long each advert must stay up.</param>
/// <param name="spacing">The real seconds of play before the first advert, and between one and the next.</param>
internal sealed class HouseAdSlot(HouseAds service, float lockedSeconds, double spacing) : IAdSlot
{
    private bool isLoading;
    private bool isLoaded;
    private double lastClosed;

    public event EventHandler? LoadFailed;

    public event EventHandler? ShowFailed;

    public event EventHandler? Closed;

    public bool IsReady => isLoaded && !service.IsPaused && Time.UnscaledNow - lastClosed >= spacing;

    public void Load()
    {
        if (isLoading || isLoaded) return;
        isLoading = true;
        Runtime.Current.Post(FinishLoading);
    }

    public void Show(IAdCard card)
    {
        bool canShow = IsReady && !card.IsShowing && !service.Failing.HasFlag(AdCalls.Show);
        isLoaded = false;
        if (canShow) card.Show(lockedSeconds, () => Runtime.Current.Post(FinishShowing));
        else Runtime.Current.Post(() => ShowFailed?.Invoke(this, EventArgs.Empty));
    }

    private void FinishLoading()
    {
        (isLoading, isLoaded) = (false, !service.Failing.HasFlag(AdCalls.Load));
        if (!isLoaded) LoadFailed?.Invoke(this, EventArgs.Empty);
    }

    private void FinishShowing()
    {
        lastClosed = Time.UnscaledNow;
        Closed?.Invoke(this, EventArgs.Empty);
    }
}
