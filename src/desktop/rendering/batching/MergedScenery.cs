/*
 * Bakes static visuals into one SceneryLayer per material, with space divided into chunks that are
 * culled as units. The constructor merges each visual twice, full and coarse, and only then
 * uploads the layers. Merge gives each triangle to a chunk, which gathers bounds and blockers, and
 * to a layer, which keeps the geometry under that chunk. Layers own GPU buffers, so Dispose must
 * be called when the scenery is replaced.
 */
namespace Marrowgate.Desktop;

/// <summary>A stage's static visuals, moved into world space and merged by material, in chunks.</summary>
internal sealed class MergedScenery : IDisposable
{
    private static readonly Vector3 ChunkSize = new(6, 3.2f, 6);

    private readonly Dictionary<Vector3, SceneryChunk> chunks = [];

    public MergedScenery(IEnumerable<Visual> visuals)
    {
        foreach (var visual in visuals)
        {
            Merge(visual, visual.Mesh.Full, coarse: false);
            Merge(visual, visual.Mesh.Coarse, coarse: true);
        }
        foreach (var layer in Layers.Values.Append(Casters)) layer.Upload();
    }

    public Dictionary<Vector3, SceneryChunk>.ValueCollection Chunks => chunks.Values;

    public Dictionary<Material, SceneryLayer> Layers { get; } = [];

    /// <summary>The coarse form of whatever casts a shadow, of every material.</summary>
    public SceneryLayer Casters { get; } = new();

    public void Dispose()
    {
        foreach (var layer in Layers.Values.Append(Casters)) layer.Dispose();
    }

    private static Vertex[] InWorld(Geometry geometry, Matrix4x4 pose)
    {
        Matrix4x4.Invert(pose, out var inverse);
        // The inverse transpose keeps normals square to their faces under uneven scaling: with X
        // doubled, (1, 1, 0) becomes (0.5, 1, 0) before it is normalized.
        var forNormals = Matrix4x4.Transpose(inverse);
        return Array.ConvertAll(geometry.Vertices, vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, pose),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
        });
    }

    private void Merge(Visual visual, Geometry geometry, bool coarse)
    {
        var pose = visual.Node.WorldMatrix;
        var vertices = InWorld(geometry, pose);
        var bounds = visual.Mesh.Bounds.Transformed(pose);
        bool mirrored = pose.GetDeterminant() < 0;

        // A small thing stays in one piece; a building is shared out among the chunks triangle by triangle.
        var home = bounds.Size.Length() < ChunkSize.Length() ? ChunkAt(bounds.Centre) : null;
        foreach (var section in geometry.Sections)
        {
            var material = visual.Material ?? section.Material;
            if (!Layers.TryGetValue(material, out var layer)) Layers[material] = layer = new();
            // Blockers come from the full pass alone, so a face is not gathered again from its
            // coarse form.
            AddTo(layer, section, blocks: !coarse && material.IsSolid);
            if (coarse && visual.CastsShadow && material.IsSolid) AddTo(Casters, section, blocks: false);
        }

        void AddTo(SceneryLayer layer, Geometry.Section section, bool blocks)
        {
            int[] places = new int[vertices.Length];
            // -1 marks a vertex that this layer has not been given yet. The table is made anew for
            // each call because each layer numbers its own vertices.
            Array.Fill(places, -1);
            for (int i = section.Start; i < section.Start + section.Count; i += 3)
            {
                var (first, second, third) = (geometry.Indices[i], geometry.Indices[i + 1], geometry.Indices[i + 2]);
                // A mirroring pose reverses the winding, so two corners are swapped to keep the
                // face pointing outwards.
                if (mirrored) (second, third) = (third, second);
                var (a, b, c) = (vertices[first].Position, vertices[second].Position, vertices[third].Position);
                var chunk = home ?? ChunkAt((a + b + c) / 3);
                // Whole triangles are included, even where they reach out of the cell, so that
                // culling by these bounds does not cut them off.
                chunk.Bounds = chunk.Bounds.Including(a).Including(b).Including(c);
                if (blocks && MeshInfo.IsBlocker(a, b, c)) chunk.Blockers.AddRange(a, b, c);
                layer.AddTriangle(chunk, coarse, Place(first), Place(second), Place(third));
            }

            int Place(int index) =>
                places[index] >= 0 ? places[index] : places[index] = layer.AddVertex(vertices[index]);
        }
    }

    private SceneryChunk ChunkAt(Vector3 point)
    {
        // Rounds down, so that cells on both sides of zero are the same size: (-1, 4, 7) falls in
        // cell (-1, 1, 1).
        var cell = Vector3.Round(point / ChunkSize, MidpointRounding.ToNegativeInfinity);
        return chunks.TryGetValue(cell, out var chunk) ? chunk : chunks[cell] = new();
    }
}
