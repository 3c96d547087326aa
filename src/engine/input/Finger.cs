namespace Marrowgate.Engine;

/// <summary>One touch from its beginning to its end, and the control that it holds.</summary>
internal sealed class Finger(int id, Vector2 start)
{
    public Touch Touch { get; set; } = new(id, TouchPhase.Began, start, Vector2.Zero);

    public Vector2 Start => start;

    public bool IsOnWorld { get; init; }

    /// <summary>The list that takes this finger over from a button once it is dragged.</summary>
    public ScrollView? Scroller { get; init; }

    public Control? Held { get; private set; }

    public void Grab(Control? control)
    {
        if (control is not { IsDown: false }) return;
        Held = control;
        control.IsDown = true;
        control.Press(Touch);
    }

    public void LetGo(bool completed)
    {
        if (Held is not { } control) return;
        Held = null;
        control.IsDown = false;
        if (!control.Node.IsDestroyed) control.Lift(Touch, completed);
    }
}
