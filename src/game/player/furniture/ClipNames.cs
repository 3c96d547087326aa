namespace Marrowgate.Game;

/// <summary>The two clips of whatever has doors or flaps.</summary>
public static class ClipNames
{
    public const string Open = "Open";
    public const string Close = "Close";
}
