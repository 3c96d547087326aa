namespace Marrowgate.Playtesting;

public sealed partial class ScriptedPlayer
{
    private static readonly LayerMask Obstacles =
        LayerMask.Of(Layers.Structure, Layers.Furniture, Layers.Box, Layers.Interactable);

    /// <summary>Offsets from the middle of a collider to try, as shares of its size.</summary>
    private static readonly Vector3[] AimOffsets =
        [default, new(0, 0.4f, 0), new(0.35f, 0.3f, 0.35f), new(-0.35f, 0.3f, -0.35f), new(0, -0.3f, 0)];

    /// <summary>Walks to where something is in reach and in plain sight, and looks at it.</summary>
    /// <param name="obstacles">What can hide it; by default, all that the free-play aim sees.</param>
    public ScriptedPlayer AimAt(Node target, LayerMask? obstacles = null) =>
        AimAt(target, CollidersOf(target), obstacles);

    /// <summary>False for what is walled in, or buried in a heap.</summary>
    public bool CanAimAt(Node target) => CollidersOf(target) is [var first, ..] colliders
        && StandingSpots(first.Bounds.Centre).Any(spot => PointInSight(spot, colliders, Obstacles) != null);

    /// <summary>Aims at nothing but these colliders of the target.</summary>
    public ScriptedPlayer AimAt(Node target, List<Collider> colliders, LayerMask? obstacles)
    {
        Vector3? PointSeenFrom(Vector3 feet) => PointInSight(feet, colliders, obstacles ?? Obstacles);

        var spots = StandingSpots(colliders.Count > 0 ? colliders[0].Bounds.Centre : target.Position);
        foreach (var spot in spots.Prepend(Position).Where(spot => PointSeenFrom(spot) != null).Take(4))
        {
            if (Vector3.Distance(spot, Position) > 0.01f) WalkTo(spot);
            if (PointSeenFrom(Position) is { } point) return LookAt(point);
        }
        throw game.Failure($"Found no place from which to aim at {target} at {target.Position}");
    }

    /// <summary>Goes to something and clicks on it.</summary>
    public ScriptedPlayer Tap(IInteractable target) => AimAtInteractable(target).Strike(Key.LeftMouse);

    /// <summary>Goes to something and keeps the button down on it until the hold is complete.</summary>
    public ScriptedPlayer Hold(IInteractable target) => AimAtInteractable(target)
        .KeyDown(Key.LeftMouse).Wait(InteractionController.Instance.HoldToInteractTimer + 0.05f).KeyUp(Key.LeftMouse);

    private static List<Collider> CollidersOf(Node target) =>
    [
        .. target.Components.Concat(target.Children.SelectMany(child => child.Components))
            .OfType<Collider>().Where(collider => collider.IsRunning),
    ];

    private static Vector3? PointInSight(Vector3 feet, List<Collider> colliders, LayerMask obstacles)
    {
        var eye = feet + new Vector3(0, PlayerSetup.EyeHeight, 0);
        foreach (var collider in colliders)
        {
            foreach (var offset in AimOffsets)
            {
                var point = collider.Bounds.Centre + collider.Bounds.Size * offset;
                var ray = new Ray(eye, (point - eye).Normalized());
                bool isClear = Physics.Raycast(ray, PlayerSetup.Reach - 0.5f, obstacles.With(collider.Node.Layer), out var hit)
                    && colliders.Contains(hit.Collider);
                if (isClear && Math.Abs(ray.Direction.Y) < 0.95f) return point;
            }
        }
        return null;
    }

    /// <summary>Free floor round a point that the player can get to, the nearest to the player first.</summary>
    internal IEnumerable<Vector3> StandingSpots(Vector3 around, float[]? radii = null)
    {
        // What is high up is either upstairs, or on a wall over the ground.
        float[] floors = around.Y > SitePlan.StoreyHeight - 0.1f ? [SitePlan.StoreyHeight, 0] : [0];
        return (
            from floor in floors
            from radius in radii ?? [1.7f, 1.1f, 2.4f]
            from step in Enumerable.Range(0, 16)
            let spot = (around + Rotations.Yaw(step * 22.5f).Rotate(Vector3.UnitZ) * radius) with { Y = floor }
            where NavSurface.Instance.IsFreeFloor(spot)
            orderby floor descending, radius > 2, Vector3.Distance(spot, Position)
            select spot).Where(spot => NavSurface.Instance.FindPath(Position, spot, []));
    }

    private ScriptedPlayer AimAtInteractable(IInteractable target)
    {
        // It may be on the move.
        for (int attempt = 0; attempt < 4; attempt++)
        {
            AimAt(target.InteractableSceneObject);
            if (InteractionController.Instance.GetInteractableObject() == target) return this;
        }
        throw game.Failure($"Looking at {target.InteractableSceneObject} does not aim at it");
    }
}
