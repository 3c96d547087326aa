namespace Marrowgate.Services;

/// <summary>Accepts the calls, and remembers what it was asked. It collects and sends nothing.</summary>
public sealed class SilentAnalytics : IAnalytics
{
    public bool FailsToStart { get; set; }

    public bool IsBasicInitialised { get; private set; }

    public bool IsCoreStarted { get; private set; }

    public bool WasAskedToCollect { get; private set; }

    public void InitialiseBasic() => IsBasicInitialised = true;

    public void StartCore(Action<bool> done) => Runtime.Current.Post(() => done(IsCoreStarted = !FailsToStart));

    public void StartDataCollection() => WasAskedToCollect = true;
}
