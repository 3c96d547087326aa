namespace Marrowgate.Engine;

/// <summary>
/// Walks its node over the <see cref="NavSurface"/>. It always advances along its path, and only leans away from it to
/// pass others, so no crowd can hold it up.
/// </summary>
public sealed class NavAgent : Component
{
    private const float Acceleration = 8;
    private const float TurnRate = 4;

    /// <summary>How fast the feet settle on the floor, which smooths the grid's steps on a ramp.</summary>
    private const float SettleRate = 20;

    private readonly List<Vector3> corners = [];
    private NavSurface? surface;
    private Vector3 wanted;
    private int plannedVersion;
    private int nextCorner;
    private Vector3 onPath;
    private Vector3 lean;
    private float pace;

    public float Speed { get; set; } = 1.5f;

    /// <summary>The walk ends once the destination is within this distance.</summary>
    public float StoppingDistance { get; set; } = 0.1f;

    /// <summary>Holds the agent where it is. It keeps its destination, and still plans anew after a rebuild.</summary>
    public bool IsStopped
    {
        get;
        set
        {
            field = value;
            if (value) Halt();
        }
    }

    /// <summary>Whether the agent turns its node to face the way it walks.</summary>
    public bool TurnsCharacter { get; set; } = true;

    public Vector3 Velocity { get; private set; }

    /// <summary>Whether the way to the place that was asked for is barred.</summary>
    public bool IsPathPartial { get; private set; }

    /// <summary>Setting it plans the way at once. It reads as where that way ends, which may fall short.</summary>
    public Vector3 Destination
    {
        get => corners.Count > 0 ? corners[^1] : Node.Position;
        set
        {
            if (surface == null)
            {
                surface = NavSurface.Instance;
                surface.Agents.Add(this);
                WhenDestroyed(() => surface.Agents.Remove(this));
            }
            wanted = value;
            Plan();
        }
    }

    /// <summary>Where the agent last left its node.</summary>
    internal Vector3 Position { get; private set; }

    /// <summary>Whether another agent is bound for a place, or has ended its walk there.</summary>
    public bool IsTaken(Vector3 place, float radius)
    {
        foreach (var other in NavSurface.Instance.Agents)
        {
            if (other != this && other.IsRunning && Vector3.Distance(other.Destination, place) < radius) return true;
        }
        return false;
    }

    protected internal override void Frame()
    {
        if (corners.Count == 0 || Time.Delta == 0) return;
        bool displaced = Vector3.DistanceSquared(Node.Position, Position) > 1e-4f;
        if ((displaced && !IsStopped) || (plannedVersion != surface!.Version && surface.GrantsReplan())) Plan();

        if (IsStopped || HasArrived()) Halt();
        else Walk();
    }

    protected override void Suspend() => Halt();

    protected override void Despawned()
    {
        corners.Clear();
        (IsStopped, IsPathPartial) = (false, false);
    }

    private void Halt() => (Velocity, pace) = (default, 0);

    private bool HasArrived() =>
        nextCorner >= corners.Count - 1 && Vector3.Distance(Position, Destination) <= StoppingDistance;

    private void Plan()
    {
        (Position, onPath, lean, nextCorner) = (Node.Position, Node.Position, default, 0);
        IsPathPartial = !surface!.FindPath(Position, wanted, corners);
        plannedVersion = surface.Version;
        if (Vector3.Distance(Position, corners[0]) < NavGrid.CellSize) nextCorner = 1;
    }

    private void Walk()
    {
        pace = Math.Min(pace + Acceleration * Time.Delta, Speed);
        var heading = Advance(pace * Time.Delta);
        var position = Destination;
        if (nextCorner < corners.Count)
        {
            float room = Vector3.Distance(onPath, Destination) - StoppingDistance;
            lean = Sidestep.Adjust(surface!, this, onPath, heading, lean, room);
            position = (onPath + lean) with { Y = Maths.Lerp(Position.Y, onPath.Y, SettleRate * Time.Delta) };
        }
        Velocity = (position - Position) / Time.Delta;
        Node.Position = position;
        Position = Node.Position;
        if (TurnsCharacter && heading != default)
        {
            Node.Rotation = Rotations.Slerp(Node.Rotation, Rotations.LookAlong(heading), TurnRate * Time.Delta);
        }
    }

    // Returns the level direction of the last stretch that was walked.
    private Vector3 Advance(float distance)
    {
        Vector3 heading = default;
        while (nextCorner < corners.Count && distance > 0)
        {
            var ahead = corners[nextCorner] - onPath;
            float length = ahead.Flat().Length();
            heading = ahead.Flat().Normalized();
            onPath = length <= distance ? corners[nextCorner++] : onPath + heading * distance;
            distance -= length;
        }
        if (surface!.Grid.CellAt(onPath) is var cell and not NavGrid.None) onPath.Y = surface.Grid.Heights[cell];
        return heading;
    }
}
