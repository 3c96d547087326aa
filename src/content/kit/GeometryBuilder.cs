namespace Marrowgate.Content;

/// <summary>Gathers vertices and triangles, sharing equal vertices and sorting triangles by material.</summary>
internal sealed class GeometryBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly Dictionary<Vertex, int> known = [];
    private readonly OrderedDictionary<Material, List<int>> triangles = [];

    public int Add(Vertex vertex)
    {
        if (known.TryAdd(vertex, vertices.Count)) vertices.Add(vertex);
        return known[vertex];
    }

    /// <summary>Winds the triangle to face the way its normals do, so that callers and mirrors need not care.</summary>
    public void Triangle(Material material, int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-18f) return;
        if (Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) < 0) (b, c) = (c, b);

        if (!triangles.TryGetValue(material, out var indices)) triangles[material] = indices = [];
        indices.AddRange(a, b, c);
    }

    public Geometry Finish()
    {
        List<int> indices = [];
        List<Geometry.Section> sections = [];
        foreach (var (material, run) in triangles)
        {
            sections.Add(new(material, indices.Count, run.Count));
            indices.AddRange(run);
        }
        return new Geometry([.. vertices], [.. indices], [.. sections]);
    }
}
