namespace Marrowgate.Playtesting;

/// <summary>Nobody and nothing is beyond the site's fences, under its ground or up on its roofs.</summary>
internal sealed class AllInsideTheWorld : Invariant
{
    private const float FallSeconds = 5;

    /// <summary>How far a body at rest may press into what it lies on or leans on: as far as the game allows.</summary>
    private const float Pressed = Room.RestingDepth;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Structure, Layers.IgnoreRays);

    /// <summary>From a point as far as a body at rest presses in: along the ground's axes and across its corners.</summary>
    private static readonly Vector3[] Across =
    [
        .. from x in (int[])[-1, 0, 1]
           from z in (int[])[-1, 0, 1]
           where x != 0 || z != 0
           select new Vector3(x, 0, z) * Pressed,
    ];

    private static readonly Bounds Site =
        new(SitePlan.Walkable.Min - new Vector3(0.3f, 0, 0.3f), SitePlan.Walkable.Max + new Vector3(0.3f, 3, 0.3f));

    protected override void Inspect(World world)
    {
        var player = PlayerController.Instance;
        foreach (var walker in world.All<Character>().Append<Component>(player))
        {
            Require(Site.Contains(walker.Node.Position), walker, "is outside the world");
        }
        // What is held may reach over a fence.
        foreach (var thing in world.All<Carriable>().Where(thing => !thing.Node.IsWithin(player.Node)))
        {
            Allow(FallSeconds, !Site.Contains(thing.Node.Position), thing, "is outside the world");
        }
        foreach (var body in world.All<Body>().Where(body => !body.IsKinematic))
        {
            Allow(FallSeconds, IsInWall(body.Node.GetAll<Collider>()[0].Bounds.Centre), body, "is inside a wall");
            Allow(FallSeconds, IsUnderGround(body), body, "is under the ground");
        }
    }

    /// <summary>
    /// Its lowest solid point is sunk into the ground or a floor, deeper than a body at rest presses in, or there is
    /// nothing at all under it.
    /// </summary>
    private static bool IsUnderGround(Body body)
    {
        var solids = body.Node.GetAll<BoxCollider>().FindAll(collider => collider.IsRunning && !collider.IsTrigger);
        if (solids.Count == 0) return false;
        var pressed = solids.SelectMany(Corners).MinBy(corner => corner.Y) + Vector3.UnitY * Pressed;

        // Looked for from the body's top, so that a floor that the body has sunk into is found all the same. A top
        // over the point may also be a ledge that the body lies under: then the point is in the open. A look that
        // begins within a wall that the body leans on finds nothing, as one under the ground does.
        var above = pressed with { Y = solids.Max(collider => collider.Bounds.Max.Y) + Pressed };
        if (!Physics.Raycast(new(above, -Vector3.UnitY), above.Y + 20, Walls, out var ground))
        {
            return !IsInStructure(above) || IsDeepIn(pressed);
        }
        return ground.Point.Y > pressed.Y && IsDeepIn(pressed);
    }

    /// <summary>
    /// In a solid from every side and across every corner, as a point of a sunk body is. One of a body that leans on a
    /// solid's side presses as far in across as a resting one does down; one of a body that rests in the inner corner
    /// where two solids meet is in one or the other on every side, but not across the corner that it rests in.
    /// </summary>
    private static bool IsDeepIn(Vector3 point) => IsInStructure(point) && Across.All(way => IsInStructure(point + way));

    private static IEnumerable<Vector3> Corners(BoxCollider box)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
            yield return box.Node.ToWorld(box.Centre + box.Size * sign / 2);
        }
    }

    // The space over the roofs is solid too. A rug is 16 mm thick, and a body at rest may sink a few millimetres into
    // the floor: a centre a little under a floor's top is still lying on it.
    private static bool IsInWall(Vector3 point) =>
        IsInStructure(point) && IsInStructure(point + Vector3.UnitY * Pressed);

    private static bool IsInStructure(Vector3 point) => Physics.OverlapSphere(point, 0.001f, Walls).ToArray()
        .Any(collider => collider is { Body: null, IsTrigger: false } && collider.Node.GetAbove<Door>() == null);
}
