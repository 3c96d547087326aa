namespace Marrowgate.Engine;

/// <summary>
/// A blend of two panoramas, and the light that the open air gives. In a panorama, u goes once round the horizon and v
/// runs from the zenith (0) through the horizon (0.5) to straight down (1).
/// </summary>
public sealed class Sky
{
    public Texture? Texture1 { get; set; }

    public Texture? Texture2 { get; set; }

    /// <summary>0 shows <see cref="Texture1"/>, 1 shows <see cref="Texture2"/>.</summary>
    public float Blend { get; set; }

    public Color Ambient { get; set; } = new(0.6f, 0.65f, 0.75f);
}
