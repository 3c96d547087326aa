using Jitter2.Collision;

namespace Marrowgate.Engine;

/// <summary>Which solid colliders stop each other. Until told otherwise, all layers do.</summary>
internal sealed class CollisionRules : IBroadPhaseFilter
{
    private readonly LayerMask[] ignored = new LayerMask[32];

    /// <summary>Whether two shapes could ever collide; those that cannot are not even tracked as a pair.</summary>
    public static bool CanPair(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        ((ColliderShape)a).Mover != ((ColliderShape)b).Mover;

    public void Ignore(int layer, LayerMask others) => ignored[layer] = new(ignored[layer].Bits | others.Bits);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Heeds((ColliderShape)proxyA, (ColliderShape)proxyB) && Heeds((ColliderShape)proxyB, (ColliderShape)proxyA);

    // A body that collided with what it carries would push itself along.
    private bool Heeds(ColliderShape shape, ColliderShape other) =>
        !ignored[shape.Collider.Node.Layer].Contains(other.Collider.Node.Layer)
        && (shape.Mover == null || !other.Collider.Node.IsWithin(shape.Mover.Body.Node));
}
