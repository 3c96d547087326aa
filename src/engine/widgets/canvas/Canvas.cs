using System.Runtime.InteropServices;

namespace Marrowgate.Engine;

/// <summary>
/// The top of a tree of widgets. Its origin is its middle, and y is up. It is laid out and painted only when something
/// has changed and someone asks, so a canvas that stands still or out of sight costs nothing.
/// </summary>
public abstract class Canvas : Widget
{
    private readonly List<Quad> quads = [];
    private Vector2? arrangedFor;
    private bool isPainted;

    /// <summary>What to draw, back to front.</summary>
    public ReadOnlySpan<Quad> Quads
    {
        get
        {
            Freshen();
            return CollectionsMarshal.AsSpan(quads);
        }
    }

    private protected abstract Vector2 Extent { get; }

    /// <summary>Adds the window areas of the outermost panels and texts that it shows, which hide what is behind.</summary>
    public void FindCovers(List<Rect> areas)
    {
        Arrange();
        SurveyCovers(this, Placement.Root, areas);
    }

    internal abstract Vector2 ToScreen(Vector2 canvasPoint);

    /// <summary>Not a number where the window's point misses the canvas's plane.</summary>
    internal abstract Vector2 PointAt(Vector2 screenPoint);

    internal void Invalidate(bool layout)
    {
        isPainted = false;
        if (layout) arrangedFor = null;
    }

    internal void Arrange()
    {
        if (arrangedFor == Extent) return;
        (arrangedFor, isPainted) = (Extent, false);
        LayOut(Extent);
    }

    private void Freshen()
    {
        Arrange();
        if (isPainted) return;
        isPainted = true;
        quads.Clear();
        Paint(Placement.Root, quads);
    }
}
