using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Marrowgate.Engine;

/// <summary>
/// A walking body sinks a little into floors and walls, and would catch on the edge where one box joins the next. So a
/// push that is nearly square to a face of a box is made exactly so.
/// </summary>
internal sealed class SeamSmoother : INarrowPhaseFilter
{
    private const float NearlySquare = 0.93f;

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = ((ColliderShape)shapeA, (ColliderShape)shapeB);
        var (walker, wall) = a.Mover == null ? (b, a) : (a, b);
        if (walker.Mover is not { Body.LocksRotation: true } || wall.Mover != null || wall.Form.Radius > 0) return true;

        Quaternion rotation = wall.RigidBody.Orientation;
        var push = Quaternion.Conjugate(rotation).Rotate(normal);
        if (Vector3.GreaterThanAny(Vector3.Abs(push), new(NearlySquare))) normal = rotation.Rotate(Vector3.Round(push));
        return true;
    }
}
