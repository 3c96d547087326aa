namespace Marrowgate.Engine;

/// <summary>
/// Indexed triangles, grouped by material. For corners a, b, c, the cross product (b − a) × (c − a) points outward.
/// </summary>
public sealed class Geometry(Vertex[] vertices, int[] indices, Geometry.Section[] sections)
{
    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    public Section[] Sections => sections;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));

    /// <summary>A run of <see cref="Indices"/> drawn with one material.</summary>
    public readonly record struct Section(Material Material, int Start, int Count);
}
