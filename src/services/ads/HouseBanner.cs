/*
 * Posts each load's answer to the runtime: LoadFailed if the service's Failing flags include Load
 * when the posted call runs, Loaded otherwise.
 */
namespace Marrowgate.Services;

internal sealed class HouseBanner(HouseAds service) : IAdBanner
{
    public event EventHandler? Loaded;

    public event EventHandler? LoadFailed;

    public void Load() => Runtime.Current.Post(() =>
        (service.Failing.HasFlag(AdCalls.Load) ? LoadFailed : Loaded)?.Invoke(this, EventArgs.Empty));
}
