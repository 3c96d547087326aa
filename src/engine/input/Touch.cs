namespace Marrowgate.Engine;

/// <summary>
/// A finger in this frame. Its position and its movement since the last frame are in window pixels, y up.
/// </summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
