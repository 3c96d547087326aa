namespace Marrowgate.Desktop;

/// <summary>The open window's OpenGL context. Whatever is made in it ends with the window.</summary>
internal static class Gpu
{
    private static uint noVertices;

    public static GL Gl { get; private set; } = null!;

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware { get; private set; }

    public static int DrawCallCount { get; set; }

    public static int TriangleCount { get; set; }

    public static void Attach(GL context)
    {
        Gl = context;
        string device = Gl.GetStringS(StringName.Renderer);
        IsSoftware = device.Contains("llvmpipe") || device.Contains("soft", StringComparison.OrdinalIgnoreCase);
        noVertices = Gl.GenVertexArray();
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        Gl.Disable(EnableCap.Dither);
    }

    /// <summary>Sets how the coming triangles meet what is there. Blending expects premultiplied alpha.</summary>
    public static void SetDrawState(bool testDepth, bool blend, bool cull = false)
    {
        Switch(EnableCap.DepthTest, testDepth);
        Switch(EnableCap.Blend, blend);
        Switch(EnableCap.CullFace, cull);
        Gl.DepthMask(!blend);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public static void BindTexture(TextureSlot slot, uint texture, TextureTarget kind = TextureTarget.Texture2D)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(kind, texture);
    }

    /// <summary>Makes a texture without contents, and leaves it bound.</summary>
    public static uint NewTexture(TextureSlot slot, GLEnum filter, TextureTarget kind = TextureTarget.Texture2D)
    {
        uint texture = Gl.GenTexture();
        BindTexture(slot, texture, kind);
        Gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)filter);
        Gl.TexParameter(kind, TextureParameterName.TextureMagFilter, (int)filter);
        Gl.TexParameter(kind, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        Gl.TexParameter(kind, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Draws four-cornered strips whose corners the vertex shader works out by itself.</summary>
    public static void DrawQuads(int count)
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)count);
        DrawCallCount++;
    }

    private static void Switch(EnableCap feature, bool on)
    {
        if (on) Gl.Enable(feature);
        else Gl.Disable(feature);
    }
}
