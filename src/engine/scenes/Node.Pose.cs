/*
 * Stores a node's local pose and derives its world pose from it on demand. Changing a local value
 * marks the node and its branch as moved; the next world read settles the ancestors first, then
 * caches the result. The world setters convert through the parent, if there is one, and store
 * local values, so they take the same path.
 */
namespace Marrowgate.Engine;

public sealed partial class Node
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool moved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().worldRotation;
        set => LocalRotation =
            Parent == null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the local scales from the top down.</summary>
    public Vector3 Scale => Settled().worldScale;

    public ref readonly Matrix4x4 WorldMatrix => ref Settled().worldMatrix;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// Undoes the pose in reverse: translation, rotation, then scale. For a node at (10, 0, 0),
    /// unturned and scaled by 2, world (14, 0, 0) becomes local (2, 0, 0).
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) => Unscale(Quaternion.Conjugate(Rotation).Rotate(worldPoint - Position));

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>
    /// Needs the parent to be set already, since the scale is divided by the parent's: world 3
    /// under 2 is stored as 1.5.
    /// </summary>
    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        LocalScale = Parent!.Unscale(scale);
    }

    // A node tweened down to nothing must not hand its children infinite coordinates.
    private Vector3 Unscale(Vector3 vector) => vector / Vector3.Max(Scale, new Vector3(1e-6f));

    private void MarkMoved()
    {
        // Settling a node settles its ancestors too, so everything below a moved node is already
        // marked and the walk can stop here.
        if (moved) return;
        moved = true;
        foreach (var component in components) component.NoticeMove();
        foreach (var child in children) child.MarkMoved();
    }

    private Node Settled()
    {
        if (!moved) return this;
        moved = false;
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent == null) return this;

        worldMatrix *= Parent.WorldMatrix;
        // Reading the parent's WorldMatrix has just settled it; without that, its rotation and
        // scale fields could be stale.
        worldRotation = Parent.worldRotation * worldRotation;
        worldScale *= Parent.worldScale;
        return this;
    }
}
