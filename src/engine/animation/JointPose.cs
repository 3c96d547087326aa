namespace Marrowgate.Engine;

/// <summary>How a joint departs from its rest pose. Being relative, one clip suits rigs of any size.</summary>
public readonly record struct JointPose(Vector3 Shift, Quaternion Turn, Vector3 Scale)
{
    public static readonly JointPose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Turned by Euler degrees about the joint's own axes, and shifted along its parent's.</summary>
    public static JointPose Turned(Vector3 degrees, Vector3 shift = default) =>
        new(shift, Rotations.Euler(degrees), Vector3.One);

    public static JointPose Blend(in JointPose from, in JointPose to, float t) => new(
        Vector3.Lerp(from.Shift, to.Shift, t), Quaternion.Lerp(from.Turn, to.Turn, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}
