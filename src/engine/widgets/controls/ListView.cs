namespace Marrowgate.Engine;

/// <summary>A long list, in <see cref="Widget.Columns"/>, that makes only the cells in view and reuses them.</summary>
public sealed class ListView : ScrollView
{
    private readonly List<(Widget Cell, int Index)> cells = [];
    private int count;

    /// <summary>Adds one cell to the list that it is given.</summary>
    public required Func<Widget, Widget> BuildCell { get; init; }

    public required float CellHeight { get; init; }

    public IListSource? Source { get; set; }

    private float Pitch => CellHeight + Gap;

    /// <summary>Has the cells in view filled again before they are next drawn.</summary>
    public void Refill()
    {
        for (int i = 0; i < cells.Count; i++) cells[i] = (cells[i].Cell, -1);
    }

    protected internal override void LateFrame()
    {
        if (Source == null) return;
        Reshape(ref count, Source.GetItemCount());
        int needed = Math.Min(count, ((int)(Size.Y / Pitch) + 2) * Columns);
        while (cells.Count < needed) cells.Add((BuildCell(this).Floating(), -1));

        float across = (Size.X - 2 * Padding.X + Gap) / Columns;
        int first = (int)(Math.Max(0, Offset - Padding.Y) / Pitch) * Columns;
        for (int index = first; index < first + cells.Count; index++)
        {
            var (cell, shown) = cells[index % cells.Count];
            if (cell.Active != index < count) cell.Active = index < count;
            if (index >= count) continue;

            cell.Sized(across - Gap, CellHeight)
                .At(Engine.Anchor.TopLeft, Padding.X + index % Columns * across, -Padding.Y - index / Columns * Pitch);
            if (shown == index) continue;
            cells[index % cells.Count] = (cell, index);
            Source.SetCell(cell.Node, index);
        }
    }

    private protected override float MeasureContent(int axis) =>
        axis == 0 ? 0 : Math.Max(0, (count + Columns - 1) / Columns * Pitch - Gap);
}
