namespace Marrowgate.Desktop;

/// <summary>
/// Ends the process a few seconds after a quit is asked for, if the game has not ended by then: a frame may run for
/// minutes, and only the main thread can save, between frames. Nothing is saved from here, since the main thread may be
/// changing the game meanwhile; every file is written beside itself and renamed into place, so an end at any moment
/// leaves the last save whole.
/// </summary>
internal sealed class QuitDeadline : IDisposable
{
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    private const int Unsaved = 1;

    private readonly ManualResetEventSlim ended = new();
    private int started;

    /// <summary>Starts the count, once; it may come from any thread.</summary>
    public void Start()
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        new Thread(Watch) { IsBackground = true, Name = "Quit deadline" }.Start();
    }

    /// <summary>Waits until the game has ended, or would have had to.</summary>
    public void AwaitEnd() => ended.Wait(Grace);

    /// <summary>The game has ended in time.</summary>
    public void Dispose() => ended.Set();

    private void Watch()
    {
        if (ended.Wait(Grace)) return;
        Problems.Report($"The game was still busy {Grace.TotalSeconds:0} s after it was asked to quit, so it ends "
            + "without saving: the last save is left as it was.");
        Environment.Exit(Unsaved);
    }
}
