namespace Marrowgate.Engine;

/// <summary>A capsule along its node's up axis. The height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height, Vector3 centre = default) : Collider
{
    internal override Convex Form
    {
        get
        {
            var scale = Vector3.Abs(Node.Scale);
            float padding = radius * Math.Max(scale.X, scale.Z);
            float half = Math.Max(height * scale.Y / 2 - padding, 0);
            return new(Node.ToWorld(centre), Node.Rotation, new(0, half, 0), padding);
        }
    }
}
