namespace Marrowgate.Engine;

/// <summary>
/// A shape at two levels of detail. Keep each in a static property: what shares a mesh is drawn together.
/// </summary>
public sealed class Mesh(Func<Geometry> buildFull, Func<Geometry> buildCoarse)
{
    private readonly Baked<Geometry> full = new(buildFull);
    private readonly Baked<Geometry> coarse = new(buildCoarse);

    public Geometry Full => full.Value;

    /// <summary>Fewer triangles, for when the shape is small on screen, and for its shadow.</summary>
    public Geometry Coarse => coarse.Value;

    public Bounds Bounds => Full.Bounds;
}
