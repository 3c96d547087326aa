namespace Marrowgate.Engine;

/// <summary>
/// The whole game, with no window attached. A host puts events into <see cref="InputQueue"/>, calls
/// <see cref="Step"/> once a frame, and presents what the scene then describes. One runs at a time.
/// </summary>
public sealed class Runtime : IDisposable
{
    private const float LongestFrame = 0.1f;

    private readonly IReadOnlyList<SceneDefinition> scenes;
    private readonly Queue<Action> posted = [];
    private int? requestedScene;
    private float physicsDebt;

    /// <summary>Ends the runtime before it, if that was left running, and loads scene 0.</summary>
    public Runtime(IReadOnlyList<SceneDefinition> scenes, int seed)
    {
        this.scenes = scenes;
        Current?.Dispose();
        Current = this;
        Time.Reset();
        Rng.Seed(seed);
        PersistentRoot.RunAsRoot();
        Enter(0);
    }

    public static Runtime Current { get; private set; } = null!;

    public Scene Scene { get; private set; } = null!;

    public Queue<InputEvent> InputQueue { get; } = [];

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public VideoSettings Video { get; } = new();

    public Mixer Audio { get; } = new();

    internal Node PersistentRoot { get; } = new("Persistent");

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal InputRouter Router { get; } = new();

    /// <summary>
    /// Runs an action at the start of the next frame, or before quitting. Outside services answer so.
    /// </summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Step(float seconds)
    {
        Time.Advance(seconds, LongestFrame);
        for (int due = posted.Count; due > 0; due--) posted.Dequeue()();
        Scheduler.RunStarts();
        Router.Drain(InputQueue);
        StepPhysics();
        Scheduler.RunStarts();
        Scheduler.Frames.Run();
        Tweens.Advance(Time.Delta);
        Scheduler.RunStarts();
        Scheduler.LateFrames.Run();
        Scene.Stage.Camera.Follow();

        if (requestedScene is not { } index) return;
        requestedScene = null;
        Scene.Unload();
        Enter(index);
    }

    public void SetFocus(bool focused) => Tell(component => component.FocusChanged(focused));

    public void SetPaused(bool paused) => Tell(component => component.PauseChanged(paused));

    /// <summary>Lets the game say its last words, and the outside services finish what they were asked.</summary>
    public void Quit()
    {
        Tell(component => component.Quitting());
        while (posted.TryDequeue(out var action)) action();
    }

    /// <summary>Ends everything without warning, as a kill would.</summary>
    public void Dispose()
    {
        Scene.Unload();
        PersistentRoot.Destroy();
    }

    internal void RequestScene(int index) => requestedScene = index;

    private void Enter(int index)
    {
        Scene = new Scene(index);
        scenes[index].Build(Scene.Root);
        Scheduler.Launch(Scene.Root, scenes[index].Order);
    }

    private void StepPhysics()
    {
        for (physicsDebt += Time.Delta; physicsDebt >= Time.PhysicsDelta; physicsDebt -= Time.PhysicsDelta)
        {
            Scheduler.PhysicsSteps.Run();
            Scene.Physics.Step();
        }
        Scene.Physics.Simulation.Show(physicsDebt / Time.PhysicsDelta);
    }

    private void Tell(Action<Component> message)
    {
        foreach (var component in PersistentRoot.GetAll<Component>().Concat(Scene.Root.GetAll<Component>()))
        {
            if (component.IsRunning) message(component);
        }
    }
}
