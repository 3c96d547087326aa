using System.Runtime.InteropServices;

namespace Marrowgate.Desktop;

/// <summary>
/// Packs icons into one texture as they first appear, so that a page full of them takes one draw call.
/// </summary>
internal sealed class PictureAtlas
{
    private const int Width = 2048;
    private const int Height = 2048;
    private const int LargestIcon = 320;
    private const int Levels = 4;

    /// <summary>Icons lie on multiples of this, with a rim as wide, so that no mipmap mixes two of them.</summary>
    private const int Grain = 1 << (Levels - 1);

    private readonly uint texture = NewTexture(TextureSlot.Picture, GLEnum.Linear);
    private readonly Dictionary<Texture, Rect?> places = [];
    private int penX;
    private int penY;
    private int usedRows;

    public unsafe PictureAtlas()
    {
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, Levels - 1);
        for (int level = 0; level < Levels; level++)
        {
            Gl.TexImage2D(
                GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)Width >> level, (uint)Height >> level, 0,
                GLEnum.Rgba, GLEnum.UnsignedByte, null);
        }
    }

    public void Bind() => BindTexture(TextureSlot.Picture, texture);

    /// <summary>Null for a picture that has to be drawn from a texture of its own.</summary>
    public Rect? PlaceOf(Texture picture) =>
        places.TryGetValue(picture, out var place) ? place : places[picture] = Add(picture);

    private static int Padded(int length) => (length + Grain - 1) / Grain * Grain + 2 * Grain;

    private static byte[] WithRim(Texture picture, int width, int height)
    {
        byte[] pixels = new byte[width * height * 4];
        var source = MemoryMarshal.Cast<byte, uint>(TextureCache.Premultiplied(picture).AsSpan());
        for (int y = 0; y < height; y++)
        {
            var from = source.Slice(Math.Clamp(y - Grain, 0, picture.Height - 1) * picture.Width, picture.Width);
            var row = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan(y * width * 4, width * 4));
            row[..Grain].Fill(from[0]);
            from.CopyTo(row[Grain..]);
            row[(Grain + from.Length)..].Fill(from[^1]);
        }
        return pixels;
    }

    private static byte[] Halved(byte[] pixels, int width)
    {
        byte[] half = new byte[pixels.Length / 4];
        int stride = width * 4, next = 0;
        for (int row = 0; row < pixels.Length; row += 2 * stride)
        {
            for (int i = 0; i < stride / 2; i++)
            {
                int at = row + i / 4 * 8 + i % 4, below = at + stride;
                half[next++] = (byte)((pixels[at] + pixels[at + 4] + pixels[below] + pixels[below + 4] + 2) / 4);
            }
        }
        return half;
    }

    private Rect? Add(Texture picture)
    {
        if (picture.Repeats || Math.Max(picture.Width, picture.Height) > LargestIcon) return null;
        int width = Padded(picture.Width), height = Padded(picture.Height);
        if (penX + width > Width) (penX, penY) = (0, usedRows);
        if (penY + height > Height) return null;

        Bind();
        byte[] pixels = WithRim(picture, width, height);
        for (int level = 0; level < Levels; level++)
        {
            if (level > 0) pixels = Halved(pixels, width >> (level - 1));
            Gl.TexSubImage2D<byte>(
                GLEnum.Texture2D, level, penX >> level, penY >> level, (uint)width >> level, (uint)height >> level,
                GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        }

        Vector2 corner = new(penX + Grain, penY + Grain), size = new(Width, Height);
        (penX, usedRows) = (penX + width, Math.Max(usedRows, penY + height));
        return new Rect(corner / size, (corner + new Vector2(picture.Width, picture.Height)) / size);
    }
}
