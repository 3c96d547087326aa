namespace Marrowgate.Game;

/// <summary>Whether the walls stand between two points, or leave a way through their windows.</summary>
public static class Sightline
{
    /// <summary>The windows that a line of sight may pass through, one behind the other.</summary>
    private const int MostPanes = 3;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Structure);

    public static bool IsWalledOff(Vector3 from, Vector3 to)
    {
        for (int panes = 0; panes <= MostPanes; panes++)
        {
            var way = to - from;
            var direction = way.Normalized();
            if (!Physics.Raycast(new Ray(from, direction), way.Length(), Walls, out var hit)) return false;
            if (hit.Node.Get<SeeThrough>() is not { } windows || !windows.Passes(hit.Point, direction, out from))
            {
                return true;
            }
        }
        return true;
    }
}
