using System.Runtime.InteropServices;

namespace Marrowgate.Engine;

/// <summary>
/// Questions to the current scene's colliders. They see triggers too, and everything where it is at this moment.
/// </summary>
public static class Physics
{
    /// <summary>The layer that rays never see. It still collides, and overlap tests find it.</summary>
    public const int HiddenLayer = 2;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private static PhysicsWorld World => Scene.Current.Physics;

    /// <summary>The nearest collider along a ray. One that the ray starts in does not count.</summary>
    public static bool Raycast(Ray ray, float distance, LayerMask mask, out RayHit hit) =>
        World.Index.Raycast(ray, distance, mask.Without(HiddenLayer), out hit);

    /// <summary>The colliders that touch a sphere. The answer is good until the next overlap test.</summary>
    public static ReadOnlySpan<Collider> OverlapSphere(Vector3 centre, float radius, LayerMask mask) =>
        Overlap(new(centre, Quaternion.Identity, Vector3.Zero, radius), mask);

    /// <summary>The colliders that touch a box of this full size; good until the next overlap test.</summary>
    public static ReadOnlySpan<Collider> OverlapBox(
        Vector3 centre, Vector3 size, Quaternion rotation, LayerMask mask) =>
        Overlap(new(centre, rotation, size / 2, 0), mask);

    /// <summary>The colliders whose bounds meet these: a quick first sift; good until the next overlap test.</summary>
    public static ReadOnlySpan<Collider> Near(Bounds bounds, LayerMask mask)
    {
        World.Index.Near(bounds, mask, World.Overlaps);
        return CollectionsMarshal.AsSpan(World.Overlaps);
    }

    private static ReadOnlySpan<Collider> Overlap(Convex form, LayerMask mask)
    {
        World.Index.Overlap(form, mask, World.Overlaps);
        return CollectionsMarshal.AsSpan(World.Overlaps);
    }
}
