namespace Marrowgate.Engine;

public partial class Widget
{
    /// <summary>As a width or height: just enough for the content.</summary>
    public const float Fit = -1;

    /// <summary>
    /// As a width or height: all the room that the parent has left, shared equally with others that stretch.
    /// </summary>
    public const float Stretch = -2;

    private Vector2 natural = Vector2.Zero;
    private Vector2 size = Vector2.Zero;
    private Vector2 centre = Vector2.Zero;

    public float Width { get; set => Reshape(ref field, value); } = Fit;

    public float Height { get; set => Reshape(ref field, value); } = Fit;

    /// <summary>
    /// The <see cref="Engine.Anchor"/> that this and its parent share. By default the parent's <see cref="Align"/>.
    /// </summary>
    public Vector2? Anchor { get; set => Reshape(ref field, value); }

    /// <summary>The offset from where the layout puts the widget, y up: its anchored position.</summary>
    public Vector2 Position { get; set => Repaint(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>Stands apart from the parent's flow and padding, and adds nothing to its size.</summary>
    public bool Floats { get; set => Reshape(ref field, value); }

    public Flow Flow { get; set => Reshape(ref field, value); }

    /// <summary>The <see cref="Engine.Anchor"/> toward which the content gathers.</summary>
    public Vector2 Align { get; set => Reshape(ref field, value); } = Engine.Anchor.Centre;

    public float Gap { get; set => Reshape(ref field, value); }

    /// <summary>Kept clear at the left and right (x), and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set => Reshape(ref field, value); }

    /// <summary>The cells to a row of a grid.</summary>
    public int Columns { get; set => Reshape(ref field, value); } = 1;

    /// <summary>The size that the layout gave the widget, while it is shown.</summary>
    public Vector2 Size
    {
        get
        {
            Canvas?.Arrange();
            return size;
        }
    }

    /// <summary>What the content needs, padding included.</summary>
    private protected Vector2 ContentSize { get; private set; }

    /// <summary>Whether the widget can make do with less than the width that fits it.</summary>
    private protected virtual bool CanNarrow => false;

    private ShownChildren Children => new(Node);

    /// <summary>
    /// Widths (axis 0) are settled before heights (axis 1), since wrapped text is as high as it is narrow.
    /// </summary>
    private protected void LayOut(Vector2 extent)
    {
        for (int axis = 0; axis < 2; axis++)
        {
            Measure(axis);
            Place(axis, 0, extent[axis]);
        }
    }

    private protected virtual float MeasureContent(int axis)
    {
        var (count, sum, largest) = (0, 0f, 0f);
        foreach (var child in Children)
        {
            if (child.Floats) continue;
            (count, sum, largest) = (count + 1, sum + child.natural[axis], Math.Max(largest, child.natural[axis]));
        }
        if (count == 0) return 0;
        if (Flow == Flow.Grid) return Cells(axis, count) * (largest + Gap) - Gap;
        return RunsAlong(axis) ? sum + Gap * (count - 1) : largest;
    }

    private float Wanted(int axis) => axis == 0 ? Width : Height;

    private bool RunsAlong(int axis) => Flow == (axis == 0 ? Flow.Row : Flow.Column);

    private bool Narrows(int axis) => axis == 0 && CanNarrow && Width == Fit;

    private int Cells(int axis, int count) => axis == 0 ? Columns : (count + Columns - 1) / Columns;

    private void Measure(int axis)
    {
        foreach (var child in Children) child.Measure(axis);
        ContentSize = ContentSize.WithElement(axis, MeasureContent(axis) + 2 * Padding[axis]);
        natural[axis] = Wanted(axis) >= 0 ? Wanted(axis) : ContentSize[axis];
    }

    private void Place(int axis, float middle, float length)
    {
        (centre[axis], size[axis]) = (middle, length);
        float room = length - 2 * Padding[axis];
        if (Flow == Flow.Grid) PlaceCells(axis, room);
        else if (RunsAlong(axis)) PlaceRun(axis, room);

        foreach (var child in Children)
        {
            if (child.Floats) child.PlaceIn(axis, 0, length, Engine.Anchor.Centre);
            else if (Flow != Flow.Grid && !RunsAlong(axis)) child.PlaceIn(axis, 0, room, Align);
        }
    }

    private void PlaceIn(int axis, float middle, float room, Vector2 align)
    {
        float length = Wanted(axis) == Stretch ? room : natural[axis];
        if (Narrows(axis) && !Floats) length = Math.Min(length, room);
        Place(axis, middle + ((Anchor ?? align)[axis] - 0.5f) * (room - length), length);
    }

    private void PlaceRun(int axis, float room)
    {
        var (spare, stretchers, narrowable) = (room + Gap, 0, 0f);
        foreach (var child in Children)
        {
            if (child.Floats) continue;
            bool stretches = child.Wanted(axis) == Stretch;
            spare -= Gap + (stretches ? 0 : child.natural[axis]);
            if (stretches) stretchers++;
            if (child.Narrows(axis)) narrowable += child.natural[axis];
        }

        float squeeze = spare < 0 && narrowable > 0 ? Math.Max(0.1f, 1 + spare / narrowable) : 1;
        spare += narrowable * (1 - squeeze);
        float lead = stretchers > 0 ? 0 : spare * (axis == 0 ? Align.X : 1 - Align.Y);
        foreach (var child in Children)
        {
            if (child.Floats) continue;
            float length = child.Wanted(axis) == Stretch
                ? Math.Max(0, spare) / stretchers
                : child.natural[axis] * (child.Narrows(axis) ? squeeze : 1);
            child.Place(axis, FromStart(axis, room, lead + length / 2), length);
            lead += length + Gap;
        }
    }

    /// <summary>Columns share the whole width; rows are as high as the highest cell.</summary>
    private void PlaceCells(int axis, float room)
    {
        int count = 0, index = 0;
        foreach (var child in Children) count += child.Floats ? 0 : 1;
        float pitch = ((axis == 0 ? room : ContentSize.Y - 2 * Padding.Y) + Gap) / Math.Max(1, Cells(axis, count));
        foreach (var child in Children)
        {
            if (child.Floats) continue;
            int cell = axis == 0 ? index++ % Columns : index++ / Columns;
            child.PlaceIn(axis, FromStart(axis, room, cell * pitch + (pitch - Gap) / 2), pitch - Gap, Align);
        }
    }

    /// <summary>Content runs rightward and downward.</summary>
    private static float FromStart(int axis, float room, float distance) =>
        axis == 0 ? distance - room / 2 : room / 2 - distance;
}
