namespace Marrowgate.Game;

/// <summary>Turns its node steadily about the upright axis, as a ceiling fan does.</summary>
public sealed class Spinner : Component
{
    private const float DegreesPerSecond = 110;

    protected override void Frame() => Node.LocalRotation = Rotations.Yaw((float)(Time.Now * DegreesPerSecond % 360));
}
