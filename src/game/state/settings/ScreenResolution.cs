namespace Marrowgate.Game;

/// <summary>How finely the 3D view is drawn. Saved as numbers, and shown by name.</summary>
public enum ScreenResolution
{
    Low,
    Medium,
    High,
    Ultra,
}
