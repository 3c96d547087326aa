namespace Marrowgate.Desktop;

/// <summary>One <see cref="Geometry"/>, ready to be drawn many times over.</summary>
internal sealed class Shape
{
    /// <summary>Up to this size, plain pieces are drawn in one call with a textured section.</summary>
    private const float SharedCallSize = 3;

    private readonly List<Geometry.Section> sections = [];

    public Shape(Geometry geometry)
    {
        List<GpuVertex> vertices = [];
        List<int> indices = [];
        bool small = geometry.Bounds.Size.Length() < SharedCallSize;
        foreach (var section in geometry.Sections.OrderBy(s => (s.Material != Material.Plain, s.Material.Kind)))
        {
            int start = indices.Count;
            Dictionary<int, int> places = [];
            foreach (int index in geometry.Indices.AsSpan(section.Start, section.Count))
            {
                if (places.TryAdd(index, vertices.Count))
                {
                    vertices.Add(new(geometry.Vertices[index], section.Material == Material.Plain));
                }
                indices.Add(places[index]);
            }
            if (section.Material.IsSolid) SolidCount = indices.Count;
            if (section.Material.Kind != SurfaceKind.Additive) TangibleCount = indices.Count;

            if (small && section.Material.IsSolid && sections is [var only] && only.Material == Material.Plain)
            {
                sections[0] = new(section.Material, 0, indices.Count);
            }
            else
            {
                sections.Add(new(section.Material, start, section.Count));
            }
        }
        Triangles = new([.. vertices], [.. indices]);
        IndexCount = indices.Count;
    }

    public TriangleBuffer Triangles { get; }

    public IReadOnlyList<Geometry.Section> Sections => sections;

    public int IndexCount { get; }

    /// <summary>The solid sections come first, and end here.</summary>
    public int SolidCount { get; }

    /// <summary>Halos and flames come last, and begin here.</summary>
    public int TangibleCount { get; }
}
