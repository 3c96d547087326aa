/*
 * Builds each colour once from its byte channels, and blends between the two tab colours for a
 * gradual change.
 */
namespace Marrowgate.Game;

/// <summary>The fixed colours of the portal's tabs and of a room's status.</summary>
public static class ColorUtility
{
    public static readonly Color UnhighlightedColor = Color.Bytes(22, 135, 250);
    public static readonly Color HighlightedColor = Color.Bytes(27, 42, 63);
    public static readonly Color AvailableColor = Color.Bytes(127, 240, 60);
    public static readonly Color OccupiedColor = Color.Bytes(203, 61, 2);
    public static readonly Color DirtyColor = Color.Bytes(111, 47, 20);
    public static readonly Color CleaningColor = Color.Bytes(0, 33, 180);

    /// <summary>
    /// At 0 this gives the unhighlighted colour, at 1 the highlighted one; 0.5 lies midway, near
    /// (24, 88, 156).
    /// </summary>
    public static Color ToHighlighted(float t) => Color.Lerp(UnhighlightedColor, HighlightedColor, t);
}
