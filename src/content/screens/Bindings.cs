namespace Marrowgate.Content;

/// <summary>Every key binding. A button shows the first key of its binding.</summary>
public static class Bindings
{
    public static readonly (Key, Vector2)[] Walk =
    [
        (Key.W, new(0, 1)), (Key.A, new(-1, 0)), (Key.S, new(0, -1)), (Key.D, new(1, 0)),
        (Key.Up, new(0, 1)), (Key.Left, new(-1, 0)), (Key.Down, new(0, -1)), (Key.Right, new(1, 0)),
    ];

    public static readonly Key[] FreeCursor = [Key.Tab];

    /// <summary>The interact control; while carrying: place, paint, clean, load.</summary>
    public static readonly Key[] Use = [Key.LeftMouse, Key.E];

    /// <summary>Set price; take; put the broom or roller back.</summary>
    public static readonly Key[] Secondary = [Key.RightMouse];
    public static readonly Key[] OpenClose = [Key.F];
    public static readonly Key[] Rotate = [Key.R];
    public static readonly Key[] Pack = [Key.B];
    public static readonly Key[] Throw = [Key.Q];

    public static readonly Key[] Computer = [Key.Digit1];
    public static readonly Key[] Reception = [Key.Digit2];
    public static readonly Key[] SpeedUp = [Key.Digit3];
    public static readonly Key[] DeliverForEnergy = [Key.Digit4];
    public static readonly Key[] DeliverForAd = [Key.Digit5];
    public static readonly Key[] DaySummary = [Key.Digit6];
    public static readonly Key[] SkipToMorning = [Key.Digit7];

    public static readonly Key[] Point = [Key.Period];
    public static readonly Key[] Undo = [Key.Backspace];
    public static readonly Key[] Reset = [Key.R];
    public static readonly Key[] Decline = [Key.X];
    public static readonly Key[] Confirm = [Key.Enter];

    /// <summary>Leave or close; the settings button has it too, and gets it when nothing above that does.</summary>
    public static readonly Key[] Back = [Key.Escape];

    public static Key[] Digit(int digit) => [Key.Digit0 + digit];

    /// <summary>What a key's chip reads.</summary>
    public static string NameOf(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        Key.LeftMouse => "LMB",
        Key.RightMouse => "RMB",
        Key.Escape => "Esc",
        Key.Backspace => "⌫",
        Key.Period => ".",
        _ => key.ToString(),
    };
}
