using System.Runtime.InteropServices;

namespace Marrowgate.Desktop;

/// <summary>One <see cref="Geometry"/>, ready to be drawn many times over.</summary>
internal sealed class Shape
{
    /// <summary>Up to this size, plain pieces are drawn in one call with a textured section.</summary>
    private const float SharedCallSize = 3;

    // Shared by all, so that meeting a new shape in the middle of play leaves no garbage.
    private static readonly List<GpuVertex> Vertices = [];
    private static readonly List<int> Indices = [];
    private static readonly Dictionary<int, int> Places = [];

    private readonly List<Geometry.Section> sections = [];

    public Shape(Geometry geometry)
    {
        Vertices.Clear();
        Indices.Clear();
        bool small = geometry.Bounds.Size.Length() < SharedCallSize;
        foreach (var section in geometry.Sections.OrderBy(s => (s.Material != Material.Plain, s.Material.Kind)))
        {
            int start = Indices.Count;
            Places.Clear();
            foreach (int index in geometry.Indices.AsSpan(section.Start, section.Count))
            {
                if (Places.TryAdd(index, Vertices.Count))
                {
                    Vertices.Add(new(geometry.Vertices[index], section.Material == Material.Plain));
                }
                Indices.Add(Places[index]);
            }
            if (section.Material.IsSolid) SolidCount = Indices.Count;
            if (section.Material.Kind != SurfaceKind.Additive) TangibleCount = Indices.Count;

            if (small && section.Material.IsSolid && sections is [var only] && only.Material == Material.Plain)
            {
                sections[0] = new(section.Material, 0, Indices.Count);
            }
            else
            {
                sections.Add(new(section.Material, start, section.Count));
            }
        }
        Triangles = new(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices));
        IndexCount = Indices.Count;
    }

    public TriangleBuffer Triangles { get; }

    public IReadOnlyList<Geometry.Section> Sections => sections;

    public int IndexCount { get; }

    /// <summary>The solid sections come first, and end here.</summary>
    public int SolidCount { get; }

    /// <summary>Halos and flames come last, and begin here.</summary>
    public int TangibleCount { get; }
}
