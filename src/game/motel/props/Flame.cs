namespace Marrowgate.Game;

/// <summary>Makes a tongue of fire leap and sway about its root.</summary>
public sealed class Flame : Component
{
    private const float Speed = 4.5f;
    private const float Leap = 0.7f;
    private const float SwayDegrees = 26;

    /// <summary>Tongues with different seeds move apart.</summary>
    public required float Seed { get; init; }

    protected override void Frame()
    {
        float time = (float)Time.Now * Speed;
        float leap = (Noise.Perlin(Seed, time) - 0.5f) * Leap;
        Node.LocalScale = new(1 - leap / 2, 1 + leap, 1);
        Node.LocalRotation = Rotations.Euler(0, 0, (Noise.Perlin(time, Seed) - 0.5f) * SwayDegrees);
    }
}
