namespace Marrowgate.Engine;

public static class Input
{
    /// <summary>Whether the host should hide the cursor and report only its movement.</summary>
    public static bool IsCursorCaptured => false;

    /// <summary>Whether the host should report typed text.</summary>
    public static bool IsTyping => false;
}
