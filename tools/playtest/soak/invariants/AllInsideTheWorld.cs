namespace Marrowgate.Playtesting;

/// <summary>Nobody and nothing is beyond the site's fences, under its ground or up on its roofs.</summary>
internal sealed class AllInsideTheWorld : Invariant
{
    private const float FallSeconds = 5;

    /// <summary>How far under a floor's top the centre of a body lying on it may be.</summary>
    private const float Pressed = 0.02f;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Structure, Layers.IgnoreRays);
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
        }
    }

    // The space over the roofs is solid too. A rug is 16 mm thick, and a body at rest may sink a few millimetres into
    // the floor: a centre a little under a floor's top is still lying on it.
    private static bool IsInWall(Vector3 point) =>
        IsInStructure(point) && IsInStructure(point + Vector3.UnitY * Pressed);

    private static bool IsInStructure(Vector3 point) => Physics.OverlapSphere(point, 0.001f, Walls).ToArray()
        .Any(collider => collider is { Body: null, IsTrigger: false } && collider.Node.GetAbove<Door>() == null);
}
