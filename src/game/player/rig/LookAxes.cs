namespace Marrowgate.Game;

/// <summary>The yaw and pitch of the player's head.</summary>
public sealed class LookAxes : Component
{
    private const float SteepestPitch = 85;

    /// <summary>Degrees turned for one unit of look input.</summary>
    public required float Gain { get; init; }

    public float Yaw { get; private set; }

    /// <summary>Positive looks down.</summary>
    public float Pitch { get; private set; }

    public void Turn(Vector2 input) => Set(Yaw + input.X * Gain, Pitch - input.Y * Gain);

    public void Set(float yaw, float pitch)
    {
        Yaw = Maths.WrapAngle(yaw);
        Pitch = Math.Clamp(pitch, -SteepestPitch, SteepestPitch);
        Node.LocalRotation = Rotations.Euler(Pitch, Yaw, 0);
    }
}
