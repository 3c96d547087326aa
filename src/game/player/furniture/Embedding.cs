namespace Marrowgate.Game;

/// <summary>Whether a loose piece's solid is inside the building, as one loaded from a save may be.</summary>
internal static class Embedding
{
    /// <summary>
    /// How deep a loose piece may press into what it rests on before it counts as inside it. A heavy piece leant on a
    /// wall has been seen to rest 5.5 cm into it.
    /// </summary>
    private const float RestingDepth = 0.1f;

    private static readonly LayerMask Building = LayerMask.Of(Layers.Structure);

    /// <summary>
    /// Whether the solid has its middle the resting depth within the building on every side, or, shrunk by that depth
    /// on every side, still meets the leaf of a door. A piece tilted on a floor or leant on a wall, or a board across a
    /// wall's end, presses a little into them, never that deep. A leaf is thinner than the depth, and a door loads
    /// shut, through whatever lay in its doorway.
    /// </summary>
    public static bool IsInTheBuilding(BoxCollider solid)
    {
        var (part, size) = (solid.Node, Vector3.Abs(solid.Size * solid.Node.Scale));
        var middle = part.ToWorld(solid.Centre);
        if (IsDeepWithin(middle)) return true;
        var inner = Vector3.Max(size - new Vector3(2 * RestingDepth), Vector3.Zero);
        foreach (var other in Physics.OverlapBox(middle, inner, part.Rotation, Building))
        {
            if (!other.IsTrigger && other.Node.GetAbove<Door>() != null) return true;
        }
        return false;
    }

    private static bool IsDeepWithin(Vector3 point)
    {
        ReadOnlySpan<Vector3> ways = [Vector3.Zero, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY,
            Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var way in ways)
        {
            if (!IsSolid(point + way * RestingDepth)) return false;
        }
        return true;
    }

    private static bool IsSolid(Vector3 point)
    {
        foreach (var other in Physics.OverlapSphere(point, 0.001f, Building))
        {
            if (!other.IsTrigger) return true;
        }
        return false;
    }
}
