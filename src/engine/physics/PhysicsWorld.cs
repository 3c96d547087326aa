namespace Marrowgate.Engine;

/// <summary>A scene's physics. Changes are only noted, and worked in when a query or a step needs them.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    public PhysicsWorld() => Triggers = new(Index);

    public ColliderIndex Index { get; } = new();

    public Simulation Simulation { get; } = new();

    public TriggerWatch Triggers { get; }

    /// <summary>The answer to the game's last overlap test.</summary>
    public List<Collider> Overlaps { get; } = [];

    public void Notice(Collider collider)
    {
        Index.Notice(collider.Entry);
        Simulation.Notice(collider);
        if (collider is { IsTrigger: true, IsRunning: true }) Triggers.Notice(collider);
    }

    public void Step()
    {
        Simulation.Step();
        Triggers.Step();
    }

    public void Dispose() => Simulation.Dispose();
}
