namespace Marrowgate.Engine;

/// <summary>
/// A volume that rays, overlap tests and bodies meet, on its node's layer. It belongs to the nearest
/// <see cref="Engine.Body"/> on or above its node. Without one it is immovable to physics, but its node may move.
/// </summary>
public abstract class Collider : Component
{
    private const float SmallestScale = 1e-4f;

    private PhysicsWorld? world;

    private protected Collider() => Entry = new(this);

    /// <summary>A trigger stops nothing, but rays, overlap tests and other triggers still find it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>The layers that this trigger reports to its <see cref="ITriggerListener"/>.</summary>
    public LayerMask Senses { get; init; } = LayerMask.All;

    /// <summary>False for what characters walk through although it is solid, such as a door that they open.</summary>
    public bool BlocksWalking { get; init; } = true;

    public Body? Body => Node.GetAbove<Body>();

    /// <summary>The world box around the collider.</summary>
    public Bounds Bounds => Form.Bounds;

    /// <summary>The volume in the world.</summary>
    internal abstract Convex Form { get; }

    internal bool IsPresent => IsRunning && Vector3.GreaterThanAny(Vector3.Abs(Node.Scale), new(SmallestScale));

    internal bool IsSolid => IsPresent && !IsTrigger;

    internal IndexEntry Entry { get; }

    internal ColliderShape? Shape { get; set; }

    internal bool AwaitsSimulation { get; set; }

    internal void Changed() => world?.Notice(this);

    protected override void Resume()
    {
        world = Scene.Current.Physics;
        Changed();
    }

    protected override void Suspend()
    {
        world!.Triggers.Forget(this);
        Changed();
    }

    protected override void Moved() => Changed();
}
