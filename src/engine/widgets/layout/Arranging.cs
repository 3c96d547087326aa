namespace Marrowgate.Engine;

/// <summary>Makes containers and places widgets, in a form that lets a layout read like a parts list.</summary>
public static class Arranging
{
    /// <summary>A container whose children lie over one another.</summary>
    public static Widget Group(this Widget parent, string name = "Group") => parent.Add(new Widget(), name);

    public static Widget Row(this Widget parent, float gap = 12) => parent.Group("Row").AsRow(gap);

    public static Widget Column(this Widget parent, float gap = 12) => parent.Group("Column").AsColumn(gap);

    public static Widget Grid(this Widget parent, int columns, float gap = 12) =>
        parent.Group("Grid").AsGrid(columns, gap);

    /// <summary>Takes the room that is left in a row or column, pushing its neighbours apart.</summary>
    public static Widget Spacer(this Widget parent) => parent.Group("Spacer").Filling();

    extension<T>(T widget) where T : Widget
    {
        public T AsRow(float gap = 12) => widget.Flowing(Flow.Row, gap, Anchor.Left);

        public T AsColumn(float gap = 12) => widget.Flowing(Flow.Column, gap, Anchor.TopLeft);

        public T AsGrid(int columns, float gap = 12)
        {
            widget.Columns = columns;
            return widget.Flowing(Flow.Grid, gap, Anchor.Centre);
        }

        /// <summary>Pins the widget to an <see cref="Anchor"/> of its parent, offset with y up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            (widget.Anchor, widget.Position) = (anchor, new Vector2(x, y));
            return widget;
        }

        /// <summary>
        /// Pins the widget to an <see cref="Anchor"/> of its parent, a margin in from the edges it touches.
        /// </summary>
        public T Inset(Vector2 anchor, float margin) =>
            widget.At(anchor, (1 - 2 * anchor.X) * margin, (1 - 2 * anchor.Y) * margin);

        public T Sized(float width, float height = Widget.Fit)
        {
            (widget.Width, widget.Height) = (width, height);
            return widget;
        }

        public T Wide() => widget.Sized(Widget.Stretch, widget.Height);

        public T Tall() => widget.Sized(widget.Width, Widget.Stretch);

        public T Filling() => widget.Wide().Tall();

        public T Padded(float x, float? y = null)
        {
            widget.Padding = new Vector2(x, y ?? x);
            return widget;
        }

        /// <summary>Gathers the widget's children, or its text, toward an <see cref="Anchor"/>.</summary>
        public T Aligned(Vector2 anchor)
        {
            widget.Align = anchor;
            return widget;
        }

        public T Floating()
        {
            widget.Floats = true;
            return widget;
        }

        public T Hidden()
        {
            widget.Active = false;
            return widget;
        }

        /// <summary>Keeps the cursor free while the widget shows.</summary>
        public T FreeingCursor()
        {
            widget.Node.Add(new FreeCursor());
            return widget;
        }

        /// <summary>See <see cref="Modal"/>.</summary>
        public T AsModal()
        {
            widget.Node.Add(new Modal());
            return widget;
        }

        private T Flowing(Flow flow, float gap, Vector2 align)
        {
            (widget.Flow, widget.Gap) = (flow, gap);
            return widget.Aligned(align);
        }
    }
}
