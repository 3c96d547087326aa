namespace Marrowgate.Content;

/// <summary>Where a wrist or an ankle is, and the Euler angles of the hand or foot on it.</summary>
internal readonly record struct Limb(Vector3 At, Vector3 Turn = default)
{
    public Limb(float x, float y, float z, float pitch = 0, float yaw = 0) : this(new(x, y, z), new(pitch, yaw, 0)) { }

    /// <summary>The same on the other side of the body.</summary>
    public Limb Mirrored => new(At * new Vector3(-1, 1, 1), Turn * new Vector3(1, -1, -1));

    public static Limb Blend(Limb from, Limb to, float t) =>
        new(Vector3.Lerp(from.At, to.At, t), Vector3.Lerp(from.Turn, to.Turn, t));
}
