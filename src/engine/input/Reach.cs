namespace Marrowgate.Engine;

/// <summary>
/// Finds the widget that a press or a key is for. The topmost wins: screen canvases lie over those in the world, and
/// later widgets over earlier ones. Nothing drawn before a <see cref="Modal"/> can be reached at all.
/// </summary>
internal sealed class Reach
{
    private readonly List<Widget> widgets = [];

    public List<WorldCanvas> WorldCanvases { get; } = [];

    public static bool IsUsable(Control control) =>
        control is { Interactable: true, Placement: { AcceptsInput: true, Alpha: > 0 } };

    /// <summary>The control that a widget is part of, if that can be used.</summary>
    public static Control? ControlOf(Widget? widget) =>
        widget?.Node.GetAbove<Control>() is { } control && IsUsable(control) ? control : null;

    /// <summary>The widgets within reach, back to front. The list is reused.</summary>
    public List<Widget> Survey()
    {
        widgets.Clear();
        foreach (var canvas in WorldCanvases) Include(canvas);
        foreach (var canvas in Scene.Current.Stage.ScreenCanvases) Include(canvas);
        if (Input.Router.Modals == 0) return widgets;

        int dialog = widgets.FindLastIndex(static widget => widget.Node.Get<Modal>() is { IsRunning: true });
        widgets.RemoveRange(0, Math.Max(0, dialog));
        return widgets;
    }

    public bool CanUse(Control control) => control.IsRunning && Survey().Contains(control) && IsUsable(control);

    public Widget? WidgetAt(Vector2 screenPoint)
    {
        Survey();
        Widget? backdrop = null;
        for (int i = widgets.Count - 1; i >= 0; i--)
        {
            var widget = widgets[i];
            if (!widget.BlocksPointer || widget.Placement.Alpha <= 0) continue;
            if (!widget.Covers(widget.Canvas!.PointAt(screenPoint))) continue;

            // The unseen areas for walking and looking must not hide a screen that stands in the world.
            if (widget is not (LookArea or Joystick)) return widget;
            backdrop ??= widget;
        }
        return backdrop;
    }

    public Button? ButtonFor(Key key)
    {
        Button? found = null;
        foreach (var widget in Survey())
        {
            if (widget is not Button button || !IsUsable(button) || !button.Keys.Contains(key)) continue;
            if (button.TakesKeysFirst || found is not { TakesKeysFirst: true }) found = button;
        }
        return found;
    }

    private void Include(Canvas canvas)
    {
        canvas.Arrange();
        canvas.Survey(Placement.Root, widgets);
    }
}
