using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Marrowgate.Engine;

/// <summary>A solid collider in the solver: part of a <see cref="Engine.Mover"/>, or alone on a static body.</summary>
internal sealed class ColliderShape(Collider collider, Convex form, Mover? mover) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    /// <summary>The volume in the frame of the solver's body.</summary>
    public Convex Form { get; } = form;

    public Mover? Mover { get; } = mover;

    public override void SupportMap(in JVector direction, out JVector result) => Form.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Form.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        var centre = (Vector3)position + rotation.Rotate(Form.Centre);
        var bounds = (Form with { Centre = centre, Rotation = rotation * Form.Rotation }).Bounds;
        box = new(bounds.Min, bounds.Max);
    }
}
