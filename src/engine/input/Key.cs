namespace Marrowgate.Engine;

/// <summary>The keys that the game knows, by their position on a US keyboard, and the mouse buttons.</summary>
public enum Key
{
    None,
    W, A, S, D, E, F, R, B, Q, X,
    Up, Down, Left, Right,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Period, Backspace, Delete, Home, End, Enter, Escape, Tab, F11,
    LeftMouse, RightMouse,
}
