/*
 * Packs a vertex into 32 bytes for the graphics card and tells OpenGL where each part lies. The
 * field order, their sizes and the offsets in Describe have to change together.
 */
using System.Runtime.InteropServices;

namespace Marrowgate.Desktop;

/// <summary>A <see cref="Vertex"/> as <c>mesh.vert</c> reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct GpuVertex(in Vertex vertex, bool isPlain)
{
    public readonly Vector3 Position = vertex.Position;
    public readonly Vector2 Uv = vertex.Uv;
    public readonly uint Normal = Pack(vertex.Normal.X) | Pack(vertex.Normal.Y) << 8 | Pack(vertex.Normal.Z) << 16;
    public readonly uint Color = vertex.Color;
    public readonly byte Gloss = vertex.Gloss;
    public readonly byte Glow = vertex.Glow;
    public readonly byte Joint = vertex.Joint;

    /// <summary>0 on plain vertices, which can so share a draw call with a textured material and ignore it.</summary>
    public readonly byte TakesMaterial = isPlain ? byte.MinValue : byte.MaxValue;

    /// <summary>
    /// Records the layout for the vertex array and array buffer bound at the time, so bind both
    /// first. Byte attributes are normalised: the shader gets Joint divided by 255.
    /// </summary>
    public static unsafe void Describe()
    {
        Attribute(0, 3, GLEnum.Float, 0);
        Attribute(1, 2, GLEnum.Float, 12);
        Attribute(2, 4, GLEnum.Byte, 20);
        Attribute(3, 4, GLEnum.UnsignedByte, 24);
        Attribute(4, 4, GLEnum.UnsignedByte, 28);

        static void Attribute(uint location, int size, GLEnum type, int offset)
        {
            Gl.EnableVertexAttribArray(location);
            Gl.VertexAttribPointer(location, size, type, type != GLEnum.Float, (uint)sizeof(GpuVertex), (void*)offset);
        }
    }

    /// <summary>
    /// Takes -1 to 1. The cast to byte drops the sign's upper bits, which would otherwise spill
    /// into the other axes: -1 becomes 0x81.
    /// </summary>
    private static uint Pack(float unit) => (byte)(sbyte)MathF.Round(unit * 127);
}
