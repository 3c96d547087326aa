namespace Marrowgate.Game;

/// <summary>Makes the lamp on the same node waver below its own intensity, like a flame.</summary>
public sealed class LightFlicker : Component
{
    private Lamp? lamp;
    private float baseIntensity;

    public bool Flicker { get; set; } = true;

    /// <summary>How far the intensity may dip.</summary>
    public float FlickerIntensity { get; init; } = 0.5f;

    protected override void Wake()
    {
        lamp = Node.Get<Lamp>();
        baseIntensity = lamp?.Intensity ?? 0;
    }

    protected override void Frame()
    {
        if (!Flicker || lamp == null) return;
        float noise = Maths.Clamp01(Noise.Perlin(Rng.Range(0f, 1000f), (float)Time.Now));
        lamp.Intensity = baseIntensity - FlickerIntensity + noise * FlickerIntensity;
    }
}
