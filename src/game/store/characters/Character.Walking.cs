namespace Marrowgate.Game;

public abstract partial class Character
{
    private const float TurnRate = 5;

    private Walk? walk;
    private Tween? turn;

    public required NavAgent Agent { get; init; }

    public bool IsWalking => walk != null && !IsHeldUp;

    /// <summary>Standing where the way is barred, until it opens.</summary>
    public bool IsHeldUp { get; private set; }

    private bool HasArrived => Vector3.Distance(Node.Position, Agent.Destination) <= Agent.StoppingDistance;

    /// <summary>
    /// Walks as far as the way goes, stops there and calls <paramref name="arrived"/>, never before the next frame.
    /// <see cref="NavAgent.IsPathPartial"/> then tells whether it fell short.
    /// </summary>
    internal void WalkTo(Vector3 destination, Action arrived) => Begin(destination, new Walk(arrived, null));

    /// <summary>Idles wherever the way is barred, and walks on once it is open again.</summary>
    /// <param name="wayOpened">Called then, in place of walking on.</param>
    internal void WalkAllTheWayTo(Vector3 destination, Action arrived, Action? wayOpened = null) =>
        Begin(destination, new Walk(arrived, wayOpened ?? (() => WalkAllTheWayTo(destination, arrived))));

    /// <summary>Walks to the exit, and from there goes back to the pool.</summary>
    internal void WalkOut(Action? wayOpened = null) =>
        WalkAllTheWayTo(CustomerController.Instance.GetExitPoint(), () => Pool.Despawn(Node), wayOpened);

    /// <summary>Gives up the walk, if there is one, and leaves the pose as it is.</summary>
    internal void Halt() => (walk, IsHeldUp, Agent.IsStopped) = (null, false, true);

    internal void TurnTo(Quaternion rotation, float seconds)
    {
        turn?.Cancel();
        turn = Node.TurnTo(rotation, seconds);
    }

    internal void TurnToward(Vector3 point, float seconds) =>
        TurnTo(Rotations.LookAlong((point - Node.Position).Flat()), seconds);

    private void Begin(Vector3 destination, Walk next)
    {
        CancelStep();
        (walk, IsHeldUp, Agent.Enabled, Agent.IsStopped) = (next, false, true, false);
        Agent.Destination = destination;
        if (HasArrived) return;
        turn?.Cancel();
        TriggerAnimatorState(Gait);
    }

    private void FollowWalk()
    {
        if (walk is not { } current) return;
        if (IsHeldUp)
        {
            if (Agent.IsPathPartial) return;
            Halt();
            current.WayOpened!();
        }
        else if (HasArrived && Agent.IsPathPartial && current.WayOpened != null)
        {
            MoveToIdle();
        }
        else if (HasArrived)
        {
            Halt();
            current.Arrived();
        }
    }

    private void MoveToIdle()
    {
        (IsHeldUp, Agent.IsStopped) = (true, true);
        Rest();
    }

    private void FaceTheWay()
    {
        var heading = Agent.Velocity.Flat();
        if (heading == Vector3.Zero) return;
        Node.Rotation = Rotations.Slerp(Node.Rotation, Rotations.LookAlong(heading), Time.Delta * TurnRate);
    }

    private readonly record struct Walk(Action Arrived, Action? WayOpened);
}
