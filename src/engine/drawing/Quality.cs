namespace Marrowgate.Engine;

/// <summary>How much the renderer spends on light, shadows and smooth edges.</summary>
public enum Quality
{
    Low,
    Medium,
    High,
    Ultra,
}
