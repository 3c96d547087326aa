namespace Marrowgate.Game;

/// <summary>The items in the cells of a display slot, a rack slot or a trolley, in step with the saved marks.</summary>
/// <param name="area">The items' parent, in whose space the layout is measured.</param>
/// <param name="marks">The record's own array: 1 for each occupied cell.</param>
public sealed class OccupancyGrid<T>(Node area, GridLayout layout, int[] marks) where T : Component
{
    private readonly T?[] items = new T?[marks.Length];

    public bool IsFull => !marks.Contains(0);

    /// <summary>The highest occupied cell, or -1.</summary>
    public int LastOccupied => marks.AsSpan().LastIndexOfAnyExcept(0);

    public IEnumerable<T> Items => items.OfType<T>();

    private Vector3 CellScale => new(layout.scaleMultiplier);

    /// <returns>The item's cell, or -1.</returns>
    public int CellOf(T item) => Array.IndexOf(items, item);

    /// <summary>Stands an item in every marked cell at once.</summary>
    /// <param name="spawn">Makes the item of a cell.</param>
    public void Restore(Func<int, T> spawn)
    {
        for (int cell = 0; cell < marks.Length; cell++)
        {
            if (marks[cell] == 0) continue;
            var node = area.Attach((items[cell] = spawn(cell)).Node);
            node.LocalPosition = layout.GetPositionFromIndex(cell);
            (node.LocalRotation, node.LocalScale) = (Rotations.Euler(layout.productRotation), CellScale);
        }
    }

    /// <summary>Flies an item to the lowest free cell, which there must be.</summary>
    /// <returns>That cell.</returns>
    public int Add(T item)
    {
        int cell = Array.IndexOf(marks, 0);
        (marks[cell], items[cell]) = (1, item);
        item.Node.SetParent(area);
        AnimationUtility.Instance.ArcMove(item.Node, layout, cell, CellScale);
        return cell;
    }

    /// <summary>Frees a cell. Its item stays where it is, for the caller to move on.</summary>
    /// <returns>Null for a free cell, and for -1.</returns>
    public T? RemoveAt(int cell)
    {
        if (cell < 0 || items[cell] is not { } item) return null;
        (marks[cell], items[cell]) = (0, null);
        return item;
    }

    /// <summary>Frees every cell, and hands each item to <paramref name="discard"/>.</summary>
    public void Clear(Action<T> discard)
    {
        for (int cell = 0; cell < items.Length; cell++)
        {
            if (RemoveAt(cell) is { } item) discard(item);
        }
    }
}
