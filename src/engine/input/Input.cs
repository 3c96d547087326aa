namespace Marrowgate.Engine;

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    /// <summary>
    /// The fingers on the world, oldest first; a free cursor with its left button down is one. Those that began on a
    /// widget are left out, but not those on the joystick or the look area. Each is seen to begin, and later to end.
    /// </summary>
    public static IReadOnlyList<Touch> Touches => Router.Fingers.OnWorld;

    /// <summary>Whether the host should hide the cursor and report only its movement.</summary>
    public static bool IsCursorCaptured => Router.IsCursorCaptured;

    /// <summary>Whether nothing but the player's own key keeps the cursor free.</summary>
    public static bool IsCursorFreedByPlayer => Router.IsCursorFreedByPlayer;

    /// <summary>Whether the host should report typed text.</summary>
    public static bool IsTyping => Router.Keyboard.Field != null;

    internal static InputRouter Router => Runtime.Current.Router;

    /// <summary>Any touch, also the captured mouse's look drag, which is not among <see cref="Touches"/>.</summary>
    public static Touch? FindTouch(int fingerId) => Router.Fingers.Find(fingerId)?.Touch;

    /// <summary>The controls that are shown, enabled and not under a dialog, topmost first.</summary>
    public static List<T> Usable<T>() where T : Control =>
        [.. Router.Reach.Survey().OfType<T>().Where(Reach.IsUsable).Reverse()];

    /// <summary>The button that a key would press now.</summary>
    public static Button? ButtonFor(Key key) => Router.Reach.ButtonFor(key);

    /// <summary>The control that a finger would press at a point of the window.</summary>
    public static Control? ControlAt(Vector2 screenPoint) => Reach.ControlOf(Router.Reach.WidgetAt(screenPoint));

    /// <summary>The labels that can be read on a canvas, in the order in which they are drawn.</summary>
    public static List<Label> ShownLabels(Canvas canvas)
    {
        var widgets = new List<Widget>();
        canvas.Arrange();
        canvas.Survey(Placement.Root, widgets);
        return [.. widgets.OfType<Label>().Where(label => label.Placement.Alpha > 0 && label.Text != "")];
    }
}
