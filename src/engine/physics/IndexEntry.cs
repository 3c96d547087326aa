/*
 * Carries a collider's exact form and its box in the tree, with the flags by which ColliderIndex
 * tracks it.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Marrowgate.Engine;

/// <summary>A collider as the <see cref="ColliderIndex"/> last saw it.</summary>
internal sealed class IndexEntry(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider { get; } = collider;

    public Convex Form { get; set; }

    public bool IsListed { get; set; }

    public bool IsStale { get; set; }

    /// <summary>
    /// Holds the bounds of the form, perhaps with room to spare.
    /// </summary>
    public JBoundingBox WorldBoundingBox { get; set; }

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; } = DynamicTree.NullNode;

    public int SetIndex { get; set; } = -1;
}
