using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Marrowgate.Engine;

/// <summary>
/// A walking body sinks a little into floors and walls, and would catch on the edge where one box joins the next. So a
/// push that is nearly square to a face of a box is made exactly so. And its round foot would ride up any edge lower
/// than its radius, such as the base of a shelf: an edge higher than a step only pushes it back.
/// </summary>
internal sealed class SeamSmoother : INarrowPhaseFilter
{
    private const float NearlySquare = 0.93f;

    /// <summary>The highest edge, above the lowest point of a walking body, that it steps up on.</summary>
    private const float StepHeight = 0.1f;

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = ((ColliderShape)shapeA, (ColliderShape)shapeB);
        var (walker, wall) = a.Mover == null ? (b, a) : (a, b);
        if (walker.Mover is not { Body.LocksRotation: true } || wall.Mover != null || wall.Form.Radius > 0) return true;

        Quaternion rotation = wall.RigidBody.Orientation;
        var push = Quaternion.Conjugate(rotation).Rotate(normal);
        if (Vector3.GreaterThanAny(Vector3.Abs(push), new(NearlySquare)))
        {
            normal = rotation.Rotate(Vector3.Round(push));
            return true;
        }

        // Only an edge or a corner pushes askew. The contact pushes shape B along the normal, and it presses in as far
        // as A's point lies beyond B's.
        float lift = walker == b ? normal.Y : -normal.Y;
        var edge = wall == a ? pointA : pointB;
        var back = new Vector3(normal.X, 0, normal.Z) * (walker == b ? 1 : -1);
        if (lift <= 0 || edge.Y - LowestPoint(walker) <= StepHeight || back.LengthSquared() < 1e-6f) return true;

        back = back.Normalized();
        var foot = SideAt(walker, edge.Y, -back);
        normal = walker == b ? back : -back;
        if (walker == b) pointB = foot;
        else pointA = foot;
        return true;
    }

    /// <summary>The point on the side of a body at this height that lies furthest this way.</summary>
    private static Vector3 SideAt(ColliderShape shape, float height, Vector3 way)
    {
        var form = Placed(shape);
        var axis = form.Rotation.Rotate(form.Half);
        float top = form.Centre.Y + Math.Abs(axis.Y), bottom = form.Centre.Y - Math.Abs(axis.Y);
        float along = Math.Clamp(height, bottom, top), above = height - along;
        float reach = MathF.Sqrt(Math.Max(0, form.Radius * form.Radius - above * above));
        return new Vector3(form.Centre.X, height, form.Centre.Z) + way * reach;
    }

    private static float LowestPoint(ColliderShape shape) => Placed(shape).Bounds.Min.Y;

    private static Convex Placed(ColliderShape shape)
    {
        Quaternion rotation = shape.RigidBody.Orientation;
        var centre = (Vector3)shape.RigidBody.Position + rotation.Rotate(shape.Form.Centre);
        return shape.Form with { Centre = centre, Rotation = rotation * shape.Form.Rotation };
    }
}
