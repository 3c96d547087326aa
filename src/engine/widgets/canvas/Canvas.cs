using System.Runtime.InteropServices;

namespace Marrowgate.Engine;

/// <summary>The top of a tree of widgets. Its origin is its middle, and y is up.</summary>
public abstract class Canvas : Component
{
    private readonly List<Quad> quads = [];

    /// <summary>In canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>What to draw, back to front.</summary>
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Changes whenever <see cref="Quads"/> does.</summary>
    public int Version => quads.Count;
}
