namespace Marrowgate.Engine;

/// <summary>
/// A rectangle on a <see cref="Canvas"/>, one to a node. By itself it draws nothing, but lays out the widgets of its
/// child nodes and fades them as a group. Its node's local position, scale and roll apply on top of the layout.
/// </summary>
public partial class Widget : Component
{
    /// <summary>Multiplies this widget and all within it. At 0 they are neither drawn nor pressed.</summary>
    public float Alpha { get; set => Repaint(ref field, value); } = 1;

    /// <summary>While false, no control on or within this widget can be used.</summary>
    public bool AcceptsInput { get; set; } = true;

    /// <summary>Whether a press here stops here, rather than going on to what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether children are cut off at this widget's edge.</summary>
    public bool Clips { get; set => Repaint(ref field, value); }

    /// <summary>The node's switch.</summary>
    public bool Active { get => Node.Active; set => Node.Active = value; }

    /// <summary>The middle of the widget, in window pixels.</summary>
    public Vector2 ScreenPoint => Canvas!.ToScreen(Locate().Transform.Translation);

    /// <summary>The upright rectangle of window pixels that holds the widget, as it stands now.</summary>
    public Rect ScreenArea => AreaOn(Canvas!, Locate().Transform);

    internal Canvas? Canvas => Node.GetAbove<Canvas>();

    /// <summary>Where the widget stood when it was last painted or surveyed.</summary>
    internal Placement Placement { get; private set; }

    /// <summary>Fades the children, and not the widget itself.</summary>
    private protected virtual float ContentAlpha => 1;

    /// <summary>Moves all children together, without laying them out again.</summary>
    private protected virtual Vector2 ContentShift => default;

    private protected Rect Area => Rect.Around(Vector2.Zero, size);

    private Widget? Parent => this is Canvas ? null : Node.Parent?.Get<Widget>();

    /// <summary>Puts a widget on a new child node.</summary>
    public T Add<T>(T child, string? name = null) where T : Widget => Node.Child(name ?? typeof(T).Name).Add(child);

    /// <summary>A point of the window in this widget's own units, from its middle.</summary>
    internal Vector2 FromScreen(Vector2 screenPoint) => Locate().ToLocal(Canvas!.PointAt(screenPoint));

    internal bool Covers(Vector2 canvasPoint) =>
        Placement.Clip.Contains(canvasPoint) && Area.Contains(Placement.ToLocal(canvasPoint));

    /// <summary>
    /// Lists this widget and the shown ones within it, back to front, and brings their placements up to date.
    /// </summary>
    internal void Survey(in Placement outer, List<Widget> found)
    {
        Placement = Within(outer);
        found.Add(this);
        var inner = Inside(Placement);
        foreach (var child in Children) child.Survey(inner, found);
    }

    /// <summary>
    /// Adds the window areas of the outermost panels and texts that are shown on or within this widget, and so cover
    /// what lies behind.
    /// </summary>
    internal void SurveyCovers(Canvas canvas, in Placement outer, List<Rect> found)
    {
        var placement = Within(outer);
        if (placement.Alpha <= 0) return;
        if (this is Panel { Color.A: > 0 } or Label { Text: not "" })
        {
            found.Add(AreaOn(canvas, placement.Transform));
            return;
        }
        var inner = Inside(placement);
        foreach (var child in Children) child.SurveyCovers(canvas, inner, found);
    }

    private protected void Paint(in Placement outer, List<Quad> quads)
    {
        // A node tells of its next move only once its pose has been read.
        _ = Node.WorldMatrix;
        var placement = Placement = Within(outer);
        if (placement.Alpha <= 0) return;

        Draw(new Brush(placement, quads));
        var inner = Inside(placement);
        foreach (var child in Children) child.Paint(inner, quads);
        DrawOver(new Brush(placement, quads));
    }

    private protected virtual void Draw(in Brush brush) { }

    private protected virtual void DrawOver(in Brush brush) { }

    protected override void Resume() => Canvas?.Invalidate(layout: true);

    protected override void Suspend() => Canvas?.Invalidate(layout: true);

    protected override void Moved() => Canvas?.Invalidate(layout: false);

    /// <summary>Sets a property that changes the look alone.</summary>
    private protected bool Repaint<T>(ref T stored, T value) => Change(ref stored, value, layout: false);

    /// <summary>Sets a property that changes the layout.</summary>
    private protected bool Reshape<T>(ref T stored, T value) => Change(ref stored, value, layout: true);

    private bool Change<T>(ref T stored, T value, bool layout)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return false;
        stored = value;
        if (IsRunning) Canvas?.Invalidate(layout);
        return true;
    }

    private Rect AreaOn(Canvas canvas, in Matrix3x2 transform)
    {
        var (min, max, area) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), Area);
        foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, area.Max, area.At(new(0, 1)), area.At(new(1, 0))])
        {
            var onScreen = canvas.ToScreen(Vector2.Transform(corner, transform));
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }
        return new(min, max);
    }

    private Placement Locate()
    {
        (this as Canvas)?.Arrange();
        return Within(Parent is { } parent ? parent.Inside(parent.Locate()) : Placement.Root);
    }

    private Placement Within(in Placement outer)
    {
        var pose = Matrix3x2.Identity;
        if (this is not Engine.Canvas)
        {
            var right = Node.LocalRotation.Rotate(Vector3.UnitX).AsVector2();
            pose = Matrix3x2.CreateScale(Node.LocalScale.AsVector2())
                * new Matrix3x2(right.X, right.Y, -right.Y, right.X, 0, 0);
            pose.Translation = centre + Position + Node.LocalPosition.AsVector2();
        }
        return new(pose * outer.Transform, outer.Clip, outer.Alpha * Alpha, outer.AcceptsInput && AcceptsInput);
    }

    private Placement Inside(in Placement own) => own with
    {
        Transform = Matrix3x2.CreateTranslation(ContentShift) * own.Transform,
        Alpha = own.Alpha * ContentAlpha,
        Clip = Clips ? own.Clip.Within(own.ToCanvas(Area)) : own.Clip,
    };
}
