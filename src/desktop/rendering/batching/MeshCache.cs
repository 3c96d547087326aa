/*
 * Makes a mesh's MeshInfo at its first lookup, then reuses it.
 */
namespace Marrowgate.Desktop;

internal sealed class MeshCache
{
    private readonly Dictionary<Mesh, MeshInfo> known = [];

    public MeshInfo this[Mesh mesh] => known.TryGetValue(mesh, out var info) ? info : known[mesh] = new(mesh);
}
