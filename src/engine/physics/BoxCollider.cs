/*
 * Works out its convex form afresh from the node at each reading.
 */
namespace Marrowgate.Engine;

/// <summary>A box, measured in its node's space.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 centre = default) : Collider
{
    /// <summary>
    /// Keeps a box with a zero size or scale from becoming flat.
    /// </summary>
    private static readonly Vector3 ThinnestHalf = new(0.0005f);

    public Vector3 Size { get; } = size;

    public Vector3 Centre { get; } = centre;

    internal override Convex Form =>
        new(Node.ToWorld(Centre), Node.Rotation, Vector3.Max(Vector3.Abs(Size * Node.Scale) / 2, ThinnestHalf), 0);
}
