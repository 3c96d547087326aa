/*
 * Copies vertices and indices into buffers once, in the constructor, and afterwards draws ranges
 * of the indices by binding the vertex array alone. Both Draw methods add to DrawCallCount and
 * TriangleCount as they go.
 */
namespace Marrowgate.Desktop;

/// <summary>Indexed triangles that never change, held by the graphics card.</summary>
internal sealed unsafe class TriangleBuffer : IDisposable
{
    private readonly uint layout = Gl.GenVertexArray();
    private readonly uint vertexBuffer = Gl.GenBuffer();
    private readonly uint indexBuffer = Gl.GenBuffer();

    public TriangleBuffer(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<int> indices)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        Gl.BufferData(GLEnum.ArrayBuffer, vertices, GLEnum.StaticDraw);
        // A vertex array remembers its element buffer, so layout must be bound before this line;
        // the Draw methods bind no index buffer themselves.
        Gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        Gl.BufferData(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        GpuVertex.Describe();
    }

    public void Draw(int start, int count, int instances)
    {
        Gl.BindVertexArray(layout);
        // Counts start in indices, but GL wants a byte offset: index 6 becomes byte 24.
        Gl.DrawElementsInstanced(
            GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(start * sizeof(int)), (uint)instances);
        DrawCallCount++;
        // 36 indices drawn 10 times count as 12 * 10 = 120 triangles.
        TriangleCount += count / 3 * instances;
    }

    /// <summary>Draws several runs of the indices in one call.</summary>
    public void Draw(ReadOnlySpan<(int Start, int Count)> runs)
    {
        // Both arrays live on the stack until the method returns, so their size grows with the
        // number of runs.
        uint* counts = stackalloc uint[runs.Length];
        void** offsets = stackalloc void*[runs.Length];
        for (int i = 0; i < runs.Length; i++)
        {
            counts[i] = (uint)runs[i].Count;
            offsets[i] = (void*)(runs[i].Start * sizeof(int));
            TriangleCount += runs[i].Count / 3;
        }
        Gl.BindVertexArray(layout);
        Gl.MultiDrawElements(GLEnum.Triangles, counts, GLEnum.UnsignedInt, offsets, (uint)runs.Length);
        DrawCallCount++;
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
