using Jitter2.Collision;

namespace Marrowgate.Engine;

/// <summary>Which solid colliders stop each other. Layers play no part in it.</summary>
internal sealed class CollisionRules : IBroadPhaseFilter
{
    /// <summary>Whether two shapes could ever collide; those that cannot are not even tracked as a pair.</summary>
    public static bool CanPair(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        ((ColliderShape)a).Mover != ((ColliderShape)b).Mover;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Heeds((ColliderShape)proxyA, (ColliderShape)proxyB) && Heeds((ColliderShape)proxyB, (ColliderShape)proxyA);

    // A body that collided with what it carries would push itself along.
    private static bool Heeds(ColliderShape shape, ColliderShape other) =>
        shape.Mover == null || !other.Collider.Node.IsWithin(shape.Mover.Body.Node);
}
