namespace Marrowgate.Game;

/// <summary>
/// What a tool in the hands is aimed at. Furniture that lies where it fell is looked past, unless it is a bucket: a
/// tool is let go only into a bucket, and a piece thrown over the only empty one would leave it in the hands for good.
/// </summary>
public static class ToolAim
{
    /// <summary>How far past a loose piece's surface the look goes on, far enough to be out of a board.</summary>
    private const float Past = 0.05f;

    private const int MostLookedPast = 8;

    public static bool Raycast(Ray ray, float distance, LayerMask mask, out RayHit hit)
    {
        for (int looked = 0; looked <= MostLookedPast && Physics.Raycast(ray, distance, mask, out hit); looked++)
        {
            if (!IsLooseClutter(hit.Node)) return true;
            float step = hit.Distance + Past;
            (ray, distance) = (ray with { Origin = ray.At(step) }, distance - step);
        }
        hit = default;
        return false;
    }

    private static bool IsLooseClutter(Node node) =>
        node.GetAbove<Furniture>() is { FurnitureData.isThrown: true } piece && piece.Node.Get<ToolBucket>() == null;
}
