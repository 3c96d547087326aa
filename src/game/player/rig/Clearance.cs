namespace Marrowgate.Game;

/// <summary>
/// Room for something carried at a smaller size to grow back where it lies. Grown in place against a wall or the
/// ground, it would stand deep in them, and physics could push it out on their far side.
/// </summary>
internal static class Clearance
{
    private const float Step = 0.1f;
    private const float FurthestMove = 1.5f;
    private const int Directions = 16;

    /// <summary>How far a body at rest may press into what it lies on and still be clear of it.</summary>
    private const float Skin = 0.01f;

    private static readonly LayerMask Site = LayerMask.Of(Layers.Structure, Layers.IgnoreRays);

    /// <summary>The moves to try, shortest first, and upward before downward.</summary>
    private static readonly Vector3[] Moves = [.. AllMoves().OrderBy(move => move.Length()).ThenBy(move => -move.Y)];

    /// <summary>
    /// The shortest move, on this side of the walls, after which the item at its real size is clear of the site's
    /// solids: zero where it is clear already, and where no room is found near.
    /// </summary>
    public static Vector3 ToGrowBack(Node item)
    {
        var solids = item.GetAll<BoxCollider>().FindAll(collider => collider.IsRunning && !collider.IsTrigger);
        if (solids.Count == 0) return Vector3.Zero;
        var parts = FullSizeParts(item, solids);

        // Where it is now, small, it is on the right side of every wall.
        var from = solids[0].Node.ToWorld(solids[0].Centre);
        foreach (var move in Moves)
        {
            if (IsClear(parts, move) && (move == Vector3.Zero || !IsWalledOff(from, move))) return move;
        }
        return Vector3.Zero;
    }

    /// <summary>The item's solid boxes as they will be once it is grown about its origin to its real size.</summary>
    private static List<(Vector3 Centre, Vector3 Size, Quaternion Rotation)> FullSizeParts(
        Node item, List<BoxCollider> solids)
    {
        float growth = 1 / MathF.Max(item.LocalScale.X, 1e-3f);
        return
        [
            .. solids.Select(collider => (
                item.Position + (collider.Node.ToWorld(collider.Centre) - item.Position) * growth,
                Vector3.Max(Vector3.Abs(collider.Size * collider.Node.Scale) * growth - new Vector3(2 * Skin), new(Skin)),
                collider.Node.Rotation)),
        ];
    }

    private static bool IsClear(List<(Vector3 Centre, Vector3 Size, Quaternion Rotation)> parts, Vector3 move)
    {
        foreach (var (centre, size, rotation) in parts)
        {
            foreach (var solid in Physics.OverlapBox(centre + move, size, rotation, Site))
            {
                if (solid is { Body: null, IsTrigger: false }) return false;
            }
        }
        return true;
    }

    private static bool IsWalledOff(Vector3 from, Vector3 move) =>
        Physics.Raycast(new(from, move.Normalized()), move.Length(), Site, out _);

    private static IEnumerable<Vector3> AllMoves()
    {
        int steps = (int)MathF.Round(FurthestMove / Step);
        for (int rise = -steps; rise <= steps; rise++)
        {
            yield return Vector3.UnitY * rise * Step;
            for (int reach = 1; reach <= steps; reach++)
            {
                for (int i = 0; i < Directions; i++)
                {
                    var way = Rotations.Yaw(360f * i / Directions).Rotate(Vector3.UnitZ);
                    yield return way * reach * Step + Vector3.UnitY * rise * Step;
                }
            }
        }
    }
}
