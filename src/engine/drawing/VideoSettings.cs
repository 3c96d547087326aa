namespace Marrowgate.Engine;

/// <summary>What the game asks of the host's picture.</summary>
public sealed class VideoSettings
{
    public GraphicQuality Quality { get; set; } = GraphicQuality.High;

    /// <summary>
    /// The size of the 3D view against the window's. Widgets always draw at the window's own density.
    /// </summary>
    public float ResolutionScale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;
}
