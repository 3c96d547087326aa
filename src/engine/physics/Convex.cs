using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Marrowgate.Engine;

/// <summary>
/// The one form behind every collider and query: a turned box, padded all round by a radius. A box has no radius, a
/// capsule is a padded upright line, and a sphere a padded point.
/// </summary>
internal readonly record struct Convex(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius)
    : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            var turned = new Bounds(-Half, Half).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.Around(Centre, turned.Size).Grown(Radius);
        }
    }

    /// <summary>The same form in the frame of something at this pose.</summary>
    public Convex SeenFrom(Vector3 position, Quaternion rotation)
    {
        var inverse = Quaternion.Conjugate(rotation);
        return this with { Centre = inverse.Rotate(Centre - position), Rotation = inverse * Rotation };
    }

    /// <summary>Whether the two differ by no more than rounding.</summary>
    public bool Resembles(in Convex other) =>
        Vector3.Distance(Centre, other.Centre) + Vector3.Distance(Half, other.Half) + Math.Abs(Radius - other.Radius)
        < 1e-3f && Math.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 0.99999f;

    public bool Overlaps(in Convex other) => NarrowPhase.Overlap(
        this with { Centre = default }, other with { Centre = default }, JQuaternion.Identity, other.Centre - Centre);

    /// <summary>Where a ray from outside comes in.</summary>
    public bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        if (Radius == 0) return RaycastBox(ray, out distance, out normal);
        bool hit = NarrowPhase.RayCast(this, ray.Origin, ray.Direction, out distance, out var found);
        normal = found;
        return hit && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = Vector3.CopySign(Half, Quaternion.Conjugate(Rotation).Rotate(direction));
        var point = Centre + Rotation.Rotate(corner);
        result = Radius == 0 ? point : point + ((Vector3)direction).Normalized() * Radius;
    }

    public void GetCenter(out JVector point) => point = Centre;

    private bool RaycastBox(Ray ray, out float enter, out Vector3 normal)
    {
        var inverse = Quaternion.Conjugate(Rotation);
        var (origin, direction) = (inverse.Rotate(ray.Origin - Centre), inverse.Rotate(ray.Direction));
        (enter, normal) = (0, default);
        float leave = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Half[axis];
            if (Math.Abs(direction[axis]) < 1e-6f)
            {
                if (Math.Abs(origin[axis]) > half) return false;
                continue;
            }
            float middle = -origin[axis] / direction[axis], reach = half / Math.Abs(direction[axis]);
            leave = Math.Min(leave, middle + reach);
            if (middle - reach <= enter) continue;
            enter = middle - reach;
            normal = Vector3.Zero.WithElement(axis, -Math.Sign(direction[axis]));
        }
        normal = Rotation.Rotate(normal);
        return enter > 0 && enter <= leave;
    }
}
