/*
 * Copies a mesh's vertices through the current placement, then rebuilds its triangles from the
 * copies, section by section, so each keeps its material.
 */
namespace Marrowgate.Content;

public sealed partial class Model
{
    /// <summary>Makes a finished mesh a piece of this one.</summary>
    public void Insert(Mesh mesh, Vector3 at = default, Vector3 turn = default)
    {
        using var _ = Place(at, turn);
        var source = IsCoarse ? mesh.Coarse : mesh.Full;
        // Entry i is the new index of source vertex i. Normals have their own matrix and are
        // brought back to unit length, since a placement may stretch them.
        int[] copies = Array.ConvertAll(source.Vertices, vertex => geometry.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, placement),
            Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalized(),
        }));
        int Copy(int index) => copies[source.Indices[index]];
        foreach (var (material, start, count) in source.Sections)
        {
            for (int i = start; i < start + count; i += 3)
            {
                geometry.Triangle(material, Copy(i), Copy(i + 1), Copy(i + 2));
            }
        }
    }
}
