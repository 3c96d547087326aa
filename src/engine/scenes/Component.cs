namespace Marrowgate.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. What it needs is handed to it by content, as
/// <c>required init</c> properties. Only components that override a per-frame method are visited each frame.
/// </summary>
public abstract class Component
{
    private bool awake;
    private bool spawnPending;
    private Action? cleanUp;

    public Node Node { get; internal set; } = null!;

    /// <summary>A component that is switched off still wakes and starts, but does no per-frame work.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node != null) Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The <see cref="Roster"/>s that hold this component, one bit each.</summary>
    internal int Listings { get; set; }

    /// <summary>Once, when the node first becomes live.</summary>
    protected virtual void Wake() { }

    /// <summary>
    /// Once for every life of a pooled object: after <see cref="Wake"/>, before <see cref="Resume"/>.
    /// </summary>
    protected virtual void Spawned() { }

    /// <summary>Whenever <see cref="IsRunning"/> turns true.</summary>
    protected virtual void Resume() { }

    /// <summary>Once, after waking and before the first frame, even if the node has been hidden meanwhile.</summary>
    protected virtual void Start() { }

    /// <summary>Before each step of the physics; see <see cref="Time.PhysicsDelta"/>.</summary>
    protected internal virtual void PhysicsStep() { }

    protected internal virtual void Frame() { }

    /// <summary>After every component's <see cref="Frame"/> and the tweens.</summary>
    protected internal virtual void LateFrame() { }

    /// <summary>Whenever <see cref="IsRunning"/> turns false.</summary>
    protected virtual void Suspend() { }

    /// <summary>When a pooled object goes back: the place to forget everything about this life.</summary>
    protected virtual void Despawned() { }

    /// <summary>The node's world pose changed. Not repeated until that pose has been read.</summary>
    protected virtual void Moved() { }

    protected internal virtual void FocusChanged(bool focused) { }

    protected internal virtual void PauseChanged(bool paused) { }

    protected internal virtual void Quitting() { }

    /// <summary>Runs an action when the node is destroyed, e.g. to stop listening to what outlives the scene.</summary>
    protected void WhenDestroyed(Action action) => cleanUp += action;

    internal virtual void Register() { }

    internal void Refresh()
    {
        if (Node.IsLive && !awake)
        {
            if (Runtime.Current.Scheduler.HoldsBack(this)) return;
            awake = true;
            Runtime.Current.Scheduler.QueueStart(this);
            Register();
            Wake();
        }
        if (Node.IsLive && spawnPending)
        {
            spawnPending = false;
            Spawned();
        }

        bool running = Node.IsLive && Enabled;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running)
        {
            Runtime.Current.Scheduler.Enlist(this);
            Resume();
        }
        else
        {
            Suspend();
        }
    }

    internal void RunStart()
    {
        HasStarted = true;
        if (!Node.IsDestroyed) Start();
    }

    internal void NoticeMove()
    {
        if (IsRunning) Moved();
    }

    internal void BeginLife() => spawnPending = true;

    internal void EndLife()
    {
        if (awake) Despawned();
    }

    internal void End()
    {
        Refresh();
        cleanUp?.Invoke();
        cleanUp = null;
    }
}
