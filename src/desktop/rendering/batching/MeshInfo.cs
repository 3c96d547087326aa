namespace Marrowgate.Desktop;

/// <summary>What the renderer keeps for each mesh that it has met.</summary>
internal sealed class MeshInfo(Mesh mesh)
{
    private const float SmallestBlockingArea = 0.08f;

    public Bounds Bounds { get; } = mesh.Bounds;

    public Shape Full => field ??= new(mesh.Full);

    public Shape Coarse => field ??= new(mesh.Coarse);

    /// <summary>The corners of the faces that are large enough to be worth hiding things behind.</summary>
    public Vector3[] Blockers => field ??= [.. FindBlockers(mesh.Full)];

    public static bool IsBlocker(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Cross(b - a, c - a).Length() / 2 >= SmallestBlockingArea;

    private static IEnumerable<Vector3> FindBlockers(Geometry geometry)
    {
        foreach (var section in geometry.Sections.Where(section => section.Material.IsSolid))
        {
            for (int i = section.Start; i < section.Start + section.Count; i += 3)
            {
                if (!IsBlocker(Corner(i), Corner(i + 1), Corner(i + 2))) continue;
                for (int corner = i; corner < i + 3; corner++) yield return Corner(corner);
            }
        }

        Vector3 Corner(int place) => geometry.Vertices[geometry.Indices[place]].Position;
    }
}
