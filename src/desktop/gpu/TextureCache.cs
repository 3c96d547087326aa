namespace Marrowgate.Desktop;

/// <summary>Uploads each texture on first use, with mipmaps and premultiplied alpha.</summary>
internal sealed class TextureCache
{
    private static readonly Texture White = new(1, 1, () => [255, 255, 255, 255]);

    private readonly Dictionary<Texture, uint> uploaded = [];

    // Keeps floors sharp at a glancing angle. A software renderer offers it too, at a price that no frame can pay.
    private readonly bool anisotropic = !IsSoftware && Gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");

    /// <summary>Binds plain white for null.</summary>
    /// <param name="shrinks">False for a picture that is never seen from afar, and so needs no mipmaps.</param>
    public void Bind(Texture? texture, TextureSlot slot = TextureSlot.Picture, bool shrinks = true)
    {
        texture ??= White;
        if (uploaded.TryGetValue(texture, out uint handle)) BindTexture(slot, handle);
        else uploaded[texture] = Upload(texture, slot, shrinks);
    }

    public static byte[] Premultiplied(Texture texture)
    {
        if (texture.IsOpaque) return texture.Pixels;
        byte[] pixels = [.. texture.Pixels];
        Premultiply(pixels);
        return pixels;
    }

    public static void Premultiply(Span<byte> pixels)
    {
        for (int i = 0; i < pixels.Length; i += 4)
        {
            for (int channel = i; channel < i + 3; channel++)
            {
                pixels[channel] = (byte)((pixels[channel] * pixels[i + 3] + 127) / 255);
            }
        }
    }

    private uint Upload(Texture texture, TextureSlot slot, bool shrinks)
    {
        uint handle = NewTexture(slot, GLEnum.Linear);
        Gl.TexImage2D<byte>(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, GLEnum.Rgba,
            GLEnum.UnsignedByte, Premultiplied(texture));
        if (texture.Repeats)
        {
            Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.Repeat);
            Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.Repeat);
        }
        if (!shrinks) return handle;

        Gl.GenerateMipmap(GLEnum.Texture2D);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        if (anisotropic) Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, 8f);
        return handle;
    }
}
