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

    private static IEnumerable<Vector3> FindBlockers(Geometry geometry) => geometry.Sections
        .Where(section => section.Material.IsSolid)
        .SelectMany(section => geometry.Indices.Skip(section.Start).Take(section.Count))
        .Select(index => geometry.Vertices[index].Position)
        .Chunk(3)
        .Where(face => IsBlocker(face[0], face[1], face[2]))
        .SelectMany(face => face);
}
