namespace Marrowgate.Engine;

/// <summary>
/// Lets physics move a node, with the solid colliders on it and below it. Setting the node's pose teleports the body
/// and keeps its velocity.
/// </summary>
public sealed class Body : Component
{
    private Simulation? simulation;
    private Vector3 velocity;

    /// <summary>A kinematic body goes only where its node is put. Becoming one loses all velocity.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) Halt();
            if (simulation != null) Regroup();
        }
    }

    /// <summary>Whether the node glides between physics steps instead of jumping at each.</summary>
    public bool Interpolates { get; set; } = true;

    public float Mass { get; init; } = 1;

    /// <summary>
    /// How fast a body that <see cref="LocksRotation"/> may press on against a loose one that it touches.
    /// </summary>
    public float ShoveSpeed { get; init; } = float.PositiveInfinity;

    /// <summary>Of two things that touch, the rougher decides, unless one has no friction at all.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>A body that physics never turns. Once stopped on a slope, it stands there.</summary>
    public bool LocksRotation { get; init; }

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            Changed();
        }
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    internal Vector3 AngularVelocity { get; private set; }

    internal bool IsDynamic => IsRunning && !IsKinematic;

    internal Vector3 Acceleration { get; set; }

    internal Mover? Mover { get; set; }

    internal bool AwaitsSimulation { get; set; }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic) Velocity += impulse / Mass;
    }

    /// <summary>Accelerates the body during the next physics step, whatever its mass.</summary>
    public void AddAcceleration(Vector3 acceleration)
    {
        if (!IsDynamic) return;
        Acceleration += acceleration;
        Changed();
    }

    internal void Report(Vector3 linear, Vector3 angular) => (velocity, AngularVelocity) = (linear, angular);

    internal void Changed() => simulation?.Notice(this);

    protected override void Resume()
    {
        simulation = Scene.Current.Physics.Simulation;
        Regroup();
    }

    protected override void Suspend() => Regroup();

    protected override void Despawned() => Halt();

    protected override void Moved()
    {
        if (Mover is { IsPlacingNode: false }) Changed();
    }

    private void Halt() => (velocity, AngularVelocity, Acceleration) = (default, default, default);

    private void Regroup()
    {
        Mover?.Outdate();
        Changed();
        foreach (var collider in Node.GetAll<Collider>()) collider.Changed();
    }
}
