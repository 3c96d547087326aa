namespace Marrowgate.Engine;

/// <summary>
/// Rotations in degrees. Space is left-handed: X right, Y up, Z forward. Euler angles are (pitch, yaw, roll); positive
/// pitch looks down and positive yaw turns right.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * Maths.DegreesToRadians);

    /// <summary>The pitch and yaw that look along <paramref name="direction"/>.</summary>
    public static Vector3 AnglesAlong(Vector3 direction) =>
        new Vector3(MathF.Atan2(-direction.Y, direction.Flat().Length()), MathF.Atan2(direction.X, direction.Z), 0)
        / Maths.DegreesToRadians;

    public static Quaternion LookAlong(Vector3 direction) => Euler(AnglesAlong(direction));

    /// <summary>A spherical blend that stops at its ends.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each between -180 and 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var angles = AnglesAlong(rotation.Rotate(Vector3.UnitZ));
        var right = (Quaternion.Inverse(Euler(angles)) * rotation).Rotate(Vector3.UnitX);
        return angles with { Z = MathF.Atan2(right.Y, right.X) / Maths.DegreesToRadians };
    }
}
