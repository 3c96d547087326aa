/*
 * Wraps an OpenGL framebuffer with its size and textures, so that passes can draw into it, filter
 * it into another or read it back. Both kinds of target share the private constructor; the
 * window's is framebuffer 0 and owns no textures. Methods change the context's bindings and leave
 * them changed, so bind the wanted target before drawing.
 */
namespace Marrowgate.Desktop;

/// <summary>Somewhere to draw: the window itself, or textures.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint framebuffer;

    /// <param name="samples">More than 1 smooths edges; the result must be copied out before it can be read.</param>
    public RenderTarget(int width, int height, bool colour = true, bool depth = false, int samples = 1)
        : this(width, height, Gl.GenFramebuffer())
    {
        // Attach works on whichever framebuffer is bound, so this comes first.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (depth) Depth = Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, GLEnum.DepthComponent, samples);
        if (colour)
        {
            Colour = Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, GLEnum.Rgba, samples);
        }
        else
        {
            // With no colour image attached, OpenGL 3.3 counts the framebuffer as incomplete
            // unless both buffers are set to none.
            Gl.DrawBuffer(DrawBufferMode.None);
            Gl.ReadBuffer(ReadBufferMode.None);
        }
    }

    private RenderTarget(int width, int height, uint framebuffer) =>
        (Width, Height, this.framebuffer) = (width, height, framebuffer);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// 0 for the window and for a target made without colour.
    /// </summary>
    public uint Colour { get; }

    public uint Depth { get; }

    public static RenderTarget Window(int width, int height) => new(width, height, framebuffer: 0);

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The viewport belongs to the context, not the framebuffer, so it has to follow each
        // change of target.
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void BindAndClear()
    {
        Bind();
        // Clearing obeys the depth mask, which SetDrawState turns off for blending. Without this
        // the old depths would stay.
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies the colours to a target of the same size, averaging the samples of each pixel.</summary>
    public void CopyTo(RenderTarget other)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>Covers another target with the program in use, which gets these colours as its picture.</summary>
    public void FilterInto(RenderTarget other)
    {
        // Binding sets the viewport to the other's size, so the picture is scaled to fit. It must
        // not be this same target, whose texture would be read while written.
        other.Bind();
        BindTexture(TextureSlot.Picture, Colour);
        DrawQuads(1);
    }

    /// <summary>Opaque R, G, B, A bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        Bind();
        int stride = Width * 4;
        byte[] upward = new byte[stride * Height], pixels = new byte[stride * Height];
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, upward.AsSpan());
        // OpenGL returns the bottom row first; with a height of 3, row 0 moves to row 2.
        for (int y = 0; y < Height; y++) Array.Copy(upward, y * stride, pixels, (Height - 1 - y) * stride, stride);
        for (int alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = 255;
        return pixels;
    }

    public void Dispose()
    {
        // OpenGL ignores the name 0, so missing textures and the window's framebuffer need no
        // check.
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteTextures([Colour, Depth]);
    }

    private uint Attach(GLEnum attachment, GLEnum storage, GLEnum layout, int samples)
    {
        uint texture;
        if (samples > 1)
        {
            // Multisample textures have no filter or wrap settings, so NewTexture, which sets
            // them, cannot serve here.
            BindTexture(TextureSlot.Picture, texture = Gl.GenTexture(), TextureTarget.Texture2DMultisample);
            Gl.TexImage2DMultisample(
                GLEnum.Texture2DMultisample, (uint)samples, storage, (uint)Width, (uint)Height, true);
        }
        else
        {
            texture = NewTexture(TextureSlot.Picture, GLEnum.Linear);
            Gl.TexImage2D(
                GLEnum.Texture2D, 0, (int)storage, (uint)Width, (uint)Height, 0, layout, GLEnum.UnsignedByte, null);
        }
        Gl.FramebufferTexture(GLEnum.Framebuffer, attachment, texture, 0);
        return texture;
    }
}
