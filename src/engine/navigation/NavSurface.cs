namespace Marrowgate.Engine;

/// <summary>
/// The ground that characters walk on, made from the solid colliders. Colliders without a body are floors and walls;
/// those of kinematic bodies are only in the way. Loose bodies, characters and triggers do not count.
/// </summary>
public sealed class NavSurface : Singleton<NavSurface>
{
    /// <summary>A point this near to walkable ground is reached by standing there.</summary>
    private const float SnapDistance = 1.5f;

    private readonly List<Collider> nearby = [];
    private readonly HashSet<Collider> solids = [];
    private NavRasteriser rasteriser = null!;
    private NavMap map = null!;
    private Pathfinder pathfinder = null!;
    private int lastReplanFrame;

    /// <summary>Where there may be floors. Keep its top below the roofs.</summary>
    public required Bounds Area { get; init; }

    public required LayerMask Layers { get; init; }

    internal NavGrid Grid { get; private set; } = null!;

    /// <summary>Rises with every rebuild that found a change.</summary>
    internal int Version { get; private set; }

    internal List<NavAgent> Agents { get; } = [];

    /// <summary>Takes in whatever has come, gone or moved since the last time. Agents then plan anew.</summary>
    public void Rebuild()
    {
        if (Grid == null)
        {
            Grid = new(Area);
            (rasteriser, map) = (new(Grid, Area), new(Grid));
            pathfinder = new(Grid, map);
        }
        Scene.Current.Physics.Index.Overlap(new(Area.Centre, Quaternion.Identity, Area.Size / 2, 0), Layers, nearby);
        solids.Clear();
        foreach (var collider in nearby)
        {
            if (Counts(collider)) solids.Add(collider);
        }
        var changed = rasteriser.Update(solids);
        if (changed.Count == 0) return;
        map.Update(changed);
        Version++;
    }

    /// <summary>Whether a character can stand at this very point.</summary>
    public bool IsFreeFloor(Vector3 point)
    {
        BuildOnce();
        return Grid.CellAt(point) != NavGrid.None;
    }

    /// <summary>
    /// Replaces <paramref name="corners"/> with a way, both ends included. False if it does not get all the way there:
    /// it then ends as near as it can.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        BuildOnce();
        corners.Clear();
        int start = map.Nearest(from, float.MaxValue, NavMap.AnyRegion);
        corners.Add(start == NavGrid.None ? from : Onto(start, from));
        if (start == NavGrid.None) return false;

        int goal = map.Nearest(to, SnapDistance, NavMap.AnyRegion);
        bool complete = goal != NavGrid.None && map[goal].Region == map[start].Region;
        if (!complete) goal = map.Nearest(to, float.MaxValue, map[start].Region);
        pathfinder.AddCorners(start, goal, corners);
        corners.Add(Onto(goal, to));
        return complete;
    }

    /// <summary>Whether an agent may plan anew in this frame; a crowd takes turns.</summary>
    internal bool GrantsReplan()
    {
        if (lastReplanFrame == Time.FrameCount) return false;
        lastReplanFrame = Time.FrameCount;
        return true;
    }

    protected override void Start() => BuildOnce();

    private static bool Counts(Collider collider) =>
        collider is { IsTrigger: false, BlocksWalking: true, Body: null or { IsKinematic: true } }
        && collider.Node.GetAbove<NavAgent>() == null;

    private void BuildOnce()
    {
        if (Grid == null) Rebuild();
    }

    private Vector3 Onto(int cell, Vector3 point) =>
        Grid.Locate(cell) == Grid.Locate(point) ? point with { Y = Grid.Heights[cell] } : Grid.Centre(cell);
}
