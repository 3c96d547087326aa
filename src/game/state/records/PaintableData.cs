namespace Marrowgate.Game;

/// <summary>A paintable surface of a room.</summary>
public sealed class PaintableData
{
    /// <summary>The paint on each side.</summary>
    public int[] paintIndexArray = [];
}
