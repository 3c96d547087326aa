namespace Marrowgate.Engine;

/// <summary>Clicked by a finger as it lifts, and by one of its keys as that goes down.</summary>
public sealed class Button : Control
{
    public event EventHandler? Clicked;

    public event EventHandler? Pressed;

    /// <summary>
    /// Follows every <see cref="Pressed"/>, also when the button is hidden or covered while it is down.
    /// </summary>
    public event EventHandler? Released;

    /// <summary>
    /// Comes just before <see cref="Released"/> when the press was broken off rather than ended: its finger or key was
    /// cancelled, as when the window loses focus or a dialog opens.
    /// </summary>
    public event EventHandler? Cancelled;

    public IReadOnlyList<Key> Keys { get; set; } = [];

    /// <summary>Gets its keys ahead of buttons that lie above it, as a keypad does.</summary>
    public bool TakesKeysFirst { get; set; }

    /// <summary>The thickness of the darker edge under the face, into which it sinks when pressed.</summary>
    public float Lip { get; set => Repaint(ref field, value); }

    /// <summary>The label that says what the button does, if it has one.</summary>
    public Label? Caption { get; set; }

    /// <summary>What the caption reads, or else the name of the node.</summary>
    public string Title => Caption?.PlainText ?? Node.Name;

    private protected override Vector2 ContentShift => new(0, Lip / 2 - Sink);

    private float Sink => IsDown ? Lip * 0.7f : 0;

    public Button OnClick(Action action)
    {
        Clicked += (_, _) => action();
        return this;
    }

    internal void Click() => Clicked?.Invoke(this, EventArgs.Empty);

    internal override void Press(Touch touch) => Pressed?.Invoke(this, EventArgs.Empty);

    internal override void Lift(Touch touch, bool completed)
    {
        if (touch.Phase == TouchPhase.Cancelled) Cancelled?.Invoke(this, EventArgs.Empty);
        Released?.Invoke(this, EventArgs.Empty);
        if (completed) Click();
    }

    /// <summary>A cool grey that is about as light as the colour.</summary>
    private static Color Greyed(Color color)
    {
        float level = 1.2f * color.Brightness;
        return new(level * 0.87f, level * 0.97f, level * 1.13f, color.A);
    }

    private protected override void Draw(in Brush brush)
    {
        var color = IsDown ? Color.Darker(0.12f) : IsHovered ? Color.Lighter(0.16f) : Color;
        if (!Interactable) color = Greyed(color);
        var body = Area with { Max = Area.Max - new Vector2(0, Sink) };
        var face = body with { Min = body.Min + new Vector2(0, Lip - Sink) };

        brush.Shadow(body, Corner, Shadow);
        if (Lip > 0 && Interactable) brush.Shape(body, color.Darker(0.3f), Corner);
        brush.Shape(face, color, Corner);
    }
}
