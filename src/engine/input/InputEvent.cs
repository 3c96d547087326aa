namespace Marrowgate.Engine;

/// <summary>Something the player did. Positions and movements are in window pixels, with y up.</summary>
public abstract record InputEvent
{
    /// <summary>A key or a mouse button went down or up. A held key does not repeat, except in a text field.</summary>
    public sealed record KeyChanged(Key Key, bool IsDown, bool IsRepeat = false) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>While the cursor is captured, only <paramref name="Delta"/> means anything.</summary>
    public sealed record MouseMoved(Vector2 Position, Vector2 Delta) : InputEvent;

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record Touched(int FingerId, TouchPhase Phase, Vector2 Position) : InputEvent;

    public sealed record FocusChanged(bool Focused) : InputEvent;
}
