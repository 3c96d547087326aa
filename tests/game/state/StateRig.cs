namespace Marrowgate.Tests;

/// <summary>The save, sound and state services on real files, in a game with nothing else in it.</summary>
/// <param name="settings">Where its cloud is, among others; by default <c>cloud</c> in its data folder.</param>
public sealed class StateRig(AppSettings? settings = null) : IDisposable
{
    private const float FrameTime = 1 / 64f;

    private LocalServices? services;
    private Runtime? runtime;

    public TempFolder Folder { get; } = new();

    public LocalServices Services => services!;

    /// <summary>How often a save has been announced since the launch.</summary>
    public int SavesAnnounced { get; private set; }

    /// <summary>What the notification line has said since the launch.</summary>
    public List<string> Notifications { get; } = [];

    /// <summary>Kills the game if it is running, and starts it on the same folder.</summary>
    public SaveController Launch(AccountCalls failing = AccountCalls.None)
    {
        Kill();
        services = new LocalServices(Folder.Path, settings ?? new());
        services.Account.Failing = failing;
        runtime = new Runtime([new(Build, StartupOrder.TreeOrder)], seed: 1);
        SavesAnnounced = 0;
        SaveController.Instance.OnGameSaved += (_, _) => SavesAnnounced++;
        Notifications.Clear();
        NotificationController.Instance.OnDisplayMessage += (_, shown) => Notifications.Add(shown.message);
        Run(0.1f);
        return SaveController.Instance;
    }

    public void Run(float seconds)
    {
        for (float time = 0; time < seconds; time += FrameTime) runtime!.Step(FrameTime);
    }

    /// <summary>Closes the game as the player does, which saves it, and frees its folder for another launch.</summary>
    public void Quit()
    {
        runtime!.Quit();
        Kill();
    }

    public void Dispose()
    {
        Kill();
        Folder.Dispose();
    }

    private void Kill()
    {
        runtime?.Dispose();
        services?.Dispose();
        (runtime, services) = (null, null);
    }

    private void Build(Node root)
    {
        StateSetup.BuildPersistent(root, Services.Outside);
        StateSetup.Build(root);
    }
}
