namespace Marrowgate.Engine;

/// <summary>How a widget arranges its children.</summary>
public enum Flow
{
    /// <summary>Each at its anchor, later ones over earlier ones.</summary>
    Overlay,
    Row,
    Column,
    Grid,
}
