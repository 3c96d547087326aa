namespace Marrowgate.Engine;

/// <summary>How much the renderer spends on light, shadows and smooth edges.</summary>
public enum GraphicQuality
{
    Low,
    Medium,
    High,
    Ultra,
}
