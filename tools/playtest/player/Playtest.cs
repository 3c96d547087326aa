namespace Marrowgate.Playtesting;

/// <summary>The real game, on real files in a folder of its own, stepped by hand and played by a script.</summary>
public sealed class Playtest : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly AppSettings settings;
    private readonly int seed;

    /// <summary>Launches a first run, and stands at the start of the loading screen.</summary>
    /// <param name="seed">Decides everything random.</param>
    /// <param name="settings">By default, no advert appears unasked to interrupt the script.</param>
    public Playtest(int seed = 1, AppSettings? settings = null)
    {
        (this.seed, this.settings) = (seed, settings ?? new AppSettings { Interstitials = false });
        Player = new ScriptedPlayer(this);
        Launch();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("marrowgate-").FullName;

    public LocalServices Services { get; private set; } = null!;

    public Runtime Runtime { get; private set; } = null!;

    public ScriptedPlayer Player { get; }

    /// <summary>Everything that the notification line has said, oldest first.</summary>
    public List<string> Notifications { get; } = [];

    public string? Notification => Notifications.LastOrDefault();

    public ProgressionContainer Progression => SaveController.Instance.Progression;

    /// <summary>The texts on the screen's own canvases, without their colour tags.</summary>
    public List<string> ScreenTexts =>
        [.. Runtime.Scene.Stage.ScreenCanvases.SelectMany(Input.ShownLabels).Select(label => label.PlainText)];

    /// <summary>A new game of a player who needs no tutorial, standing in the world.</summary>
    /// <param name="prepare">Changes the saved state before the world is built from it.</param>
    public static Playtest Start(Action<SaveController>? prepare = null, int seed = 1) =>
        new Playtest(seed).EnterWorld(save =>
        {
            SkipIntroductions(save);
            prepare?.Invoke(save);
        });

    /// <summary>Makes a save that of a player who needs neither the tutorial nor asking for a rating.</summary>
    public static void SkipIntroductions(SaveController save) =>
        (save.Tutorial.Step, save.Objective.Step, save.Permissions.HasRated) = ((int)TutorialStep.Finished, 1, true);

    /// <summary>Sits through the loading screen, agreeing to what it asks, until the world has faded in.</summary>
    public Playtest EnterWorld(Action<SaveController>? prepare = null)
    {
        WaitUntil(() => SaveController.Instance.InitialLoad, "the save to load");
        prepare?.Invoke(SaveController.Instance);
        while (Runtime.Scene.Index == 0)
        {
            WaitUntil(() => Runtime.Scene.Index == 1 || Input.ButtonFor(Key.Enter) != null, "the loading screen to end");
            if (Runtime.Scene.Index == 0) Player.Strike(Key.Enter);
        }
        NotificationController.Instance.OnDisplayMessage += (_, shown) => Notifications.Add(shown.message);
        return Wait(1.1f);
    }

    /// <summary>Quits as closing the window does, and comes back into the world.</summary>
    /// <param name="whileClosed">What happens to the files meanwhile.</param>
    public Playtest Restart(Action? whileClosed = null)
    {
        Runtime.Quit();
        return Relaunch(whileClosed);
    }

    /// <summary>Ends the game without another word from it, and comes back into the world.</summary>
    public Playtest Relaunch(Action? whileClosed = null)
    {
        Close();
        whileClosed?.Invoke();
        Launch();
        return EnterWorld();
    }

    public void Step()
    {
        Runtime.Step(FrameTime);
        Stepped?.Invoke();
    }

    /// <summary>Lets real time pass.</summary>
    public Playtest Wait(float seconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds / FrameTime); frames > 0; frames--) Step();
        return this;
    }

    /// <returns>Whether the condition came true in time.</returns>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (; !condition(); seconds -= FrameTime)
        {
            if (seconds <= 0) return false;
            Step();
        }
        return true;
    }

    /// <param name="what">Completes "waiting for …" in the failure.</param>
    public Playtest WaitUntil(Func<bool> condition, string what, float seconds = 30) =>
        TryWaitUntil(condition, seconds) ? this : throw Failure($"Gave up waiting for {what} after {seconds} s");

    /// <summary>The components of a kind in the scene, shown or hidden.</summary>
    public List<T> All<T>() where T : class => Runtime.Scene.Root.GetAll<T>();

    public PlaytestException Failure(string what) =>
        new($"{what}. Seed {seed}, at {Time.Now:0.0} s; the screen reads: {string.Join(" | ", ScreenTexts)}");

    public void Dispose()
    {
        Close();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Launch()
    {
        var screenSize = Runtime?.ScreenSize;
        Services = new LocalServices(DataFolder, settings);
        Runtime = new Runtime(Scenes.Create(Services.Outside), seed);
        Runtime.ScreenSize = screenSize ?? Runtime.ScreenSize;
    }

    private void Close()
    {
        Runtime.Dispose();
        Services.Dispose();
    }
}
