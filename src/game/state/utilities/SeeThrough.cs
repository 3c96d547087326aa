namespace Marrowgate.Game;

/// <summary>
/// The windows in the walls of a node. Its colliders stop a walk or a reach there, but the eye goes through.
/// </summary>
public sealed class SeeThrough : Component
{
    /// <summary>How far past the glass a line of sight goes on, clear of the wall that holds it.</summary>
    private const float Clearing = 0.01f;

    private readonly List<Bounds> panes = [];

    /// <summary>Adds a pane, as a box in the node's own space through the depth of its wall.</summary>
    public void AddPane(Bounds pane) => panes.Add(pane);

    /// <summary>
    /// Whether a line of sight that meets this node's colliders at a point goes through a window there, and if so,
    /// where it comes out on the far side.
    /// </summary>
    public bool Passes(Vector3 point, Vector3 direction, out Vector3 beyond)
    {
        var (start, way) = (Node.ToLocal(point), Node.ToLocal(point + direction) - Node.ToLocal(point));
        foreach (var pane in panes)
        {
            if (!pane.Grown(Clearing).Contains(start)) continue;
            beyond = Node.ToWorld(start + way * (Leaving(pane, start, way) + Clearing));
            return true;
        }
        beyond = point;
        return false;
    }

    /// <summary>How far along a way from a point within a box it leaves the box.</summary>
    private static float Leaving(Bounds box, Vector3 start, Vector3 way)
    {
        float nearest = 0;
        for (int axis = 0; axis < 3; axis++)
        {
            float step = way[axis];
            if (Math.Abs(step) < 1e-6f) continue;
            float face = step > 0 ? box.Max[axis] : box.Min[axis];
            float distance = (face - start[axis]) / step;
            nearest = nearest == 0 ? distance : Math.Min(nearest, distance);
        }
        return Math.Max(nearest, 0);
    }
}
