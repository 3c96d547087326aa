using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Marrowgate.Engine;

/// <summary>
/// Under enough weight the solver lets a body sink into a wall, and then pushes it out on the far side. This takes
/// back any step that carried a body's centre into something immovable.
/// </summary>
internal sealed class WallGuard(DynamicTree tree, CollisionRules rules)
{
    private readonly List<IDynamicTreeProxy> nearby = [];

    public void Check(Mover mover)
    {
        var rigid = mover.Rigid;
        Vector3 from = mover.LastCentre, to = rigid.Position;
        float distance = Vector3.Distance(from, to);
        if (distance == 0 || rigid.Shapes.Count == 0) return;

        nearby.Clear();
        tree.Query(nearby, new JBoundingBox(Vector3.Min(from, to), Vector3.Max(from, to)));
        foreach (ColliderShape shape in nearby)
        {
            if (shape.Mover != null || !rules.Filter(shape, rigid.Shapes[0])) continue;
            var wall = shape.Form with { Centre = shape.RigidBody.Position, Rotation = shape.RigidBody.Orientation };
            if (!wall.Raycast(new(from, (to - from) / distance), out float entry, out _) || entry > distance) continue;
            (rigid.Position, rigid.Velocity) = (from, JVector.Zero);
            return;
        }
    }
}
