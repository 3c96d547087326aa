/*
 * Gathers triangles by chunk and detail, then packs them into one buffer in which each such pair
 * holds an unbroken run. Vertices and triangles are added first, then Upload builds the buffer and
 * empties the gathering lists. After that, Choose picks the runs that the next DrawChosen draws.
 */
using System.Runtime.InteropServices;

namespace Marrowgate.Desktop;

/// <summary>All the scenery of one material, merged, so that any choice of chunks takes one draw call.</summary>
internal sealed class SceneryLayer : IDisposable
{
    private readonly List<GpuVertex> vertices = [];
    private readonly Dictionary<(SceneryChunk Chunk, bool Coarse), List<int>> gathered = [];
    private readonly Dictionary<(SceneryChunk Chunk, bool Coarse), (int Start, int Count)> runs = [];
    private readonly List<(int Start, int Count)> chosen = [];
    private TriangleBuffer? triangles;

    public int AddVertex(in Vertex vertex)
    {
        vertices.Add(new(vertex, isPlain: false));
        return vertices.Count - 1;
    }

    public void AddTriangle(SceneryChunk chunk, bool coarse, int a, int b, int c)
    {
        if (!gathered.TryGetValue((chunk, coarse), out var indices)) gathered[(chunk, coarse)] = indices = [];
        indices.AddRange(a, b, c);
    }

    public void Upload()
    {
        List<int> indices = [];
        foreach (var (key, run) in gathered)
        {
            // The start is taken before the run is appended: runs of 30 and 12 indices become (0,
            // 30) and (30, 12).
            runs[key] = (indices.Count, run.Count);
            indices.AddRange(run);
        }
        triangles = new(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        gathered.Clear();
        vertices.Clear();
        vertices.TrimExcess();
    }

    /// <returns>Whether there is anything to draw.</returns>
    public bool Choose(List<SceneryChunk> chunks, bool allCoarse = false)
    {
        chosen.Clear();
        foreach (var chunk in chunks)
        {
            // A chunk with nothing of this material in the wanted detail has no run and is passed
            // over.
            if (runs.TryGetValue((chunk, allCoarse || chunk.IsCoarse), out var run)) chosen.Add(run);
        }
        return chosen.Count > 0;
    }

    public void DrawChosen(ShaderProgram program)
    {
        // The vertices are already in world space, so they share the identity pose.
        program.Set("firstPose", PoseBuffer.Identity);
        program.Set("posesEach", 1);
        triangles!.Draw(CollectionsMarshal.AsSpan(chosen));
    }

    public void Dispose() => triangles?.Dispose();
}
