/*
 * Steps through a node's children in order, passing over inactive ones, those without a widget and
 * nested canvases; foreach works on a copy of the struct, so each loop keeps its own position.
 */
namespace Marrowgate.Engine;

/// <summary>Walks the widgets on a node's active children without allocating.</summary>
internal struct ShownChildren(Node parent)
{
    private int next;

    public Widget Current { get; private set; } = null!;

    public readonly ShownChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        while (next < parent.Children.Count)
        {
            var child = parent.Children[next++];
            if (!child.Active || child.Get<Widget>() is not { } widget || widget is Canvas) continue;
            Current = widget;
            return true;
        }
        return false;
    }
}
