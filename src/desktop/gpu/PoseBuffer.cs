using System.Runtime.InteropServices;

namespace Marrowgate.Desktop;

/// <summary>The frame's world matrices, of instances and joints alike, as <c>pose.glsl</c> reads them.</summary>
internal sealed class PoseBuffer
{
    /// <summary>The place of the matrix that changes nothing.</summary>
    public const int Identity = 0;

    private readonly List<Vector4> columns = [];
    private readonly uint buffer = Gl.GenBuffer();
    private readonly uint texture = Gl.GenTexture();

    /// <summary>The place that the next matrix gets.</summary>
    public int Next => columns.Count / 3;

    public void Clear()
    {
        columns.Clear();
        Add(Matrix4x4.Identity);
    }

    public void Add(in Matrix4x4 pose)
    {
        columns.Add(new(pose.M11, pose.M21, pose.M31, pose.M41));
        columns.Add(new(pose.M12, pose.M22, pose.M32, pose.M42));
        columns.Add(new(pose.M13, pose.M23, pose.M33, pose.M43));
    }

    public void Upload()
    {
        Gl.BindBuffer(GLEnum.TextureBuffer, buffer);
        Gl.BufferData<Vector4>(GLEnum.TextureBuffer, CollectionsMarshal.AsSpan(columns), GLEnum.StreamDraw);
        BindTexture(TextureSlot.Poses, texture, TextureTarget.TextureBuffer);
        Gl.TexBuffer(GLEnum.TextureBuffer, GLEnum.Rgba32f, buffer);
    }
}
