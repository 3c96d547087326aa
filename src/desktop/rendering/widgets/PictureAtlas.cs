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

    // Made once, since icons keep appearing in play: the largest icon with its rim, and each level below it in turn.
    private readonly byte[] scratch = new byte[Padded(LargestIcon) * Padded(LargestIcon) * 4];
    private readonly byte[] halfScratch = new byte[Padded(LargestIcon) * Padded(LargestIcon)];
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

    /// <summary>Writes the picture, premultiplied and with its edges drawn out into a rim, into the scratch.</summary>
    private void WithRim(Texture picture, int width, int height)
    {
        var source = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        for (int y = 0; y < height; y++)
        {
            var from = source.Slice(Math.Clamp(y - Grain, 0, picture.Height - 1) * picture.Width, picture.Width);
            var row = MemoryMarshal.Cast<byte, uint>(scratch.AsSpan(y * width * 4, width * 4));
            row[..Grain].Fill(from[0]);
            from.CopyTo(row[Grain..]);
            row[(Grain + from.Length)..].Fill(from[^1]);
        }
        if (!picture.IsOpaque) TextureCache.Premultiply(scratch.AsSpan(0, width * height * 4));
    }

    /// <summary>Averages each square of four pixels of the first into one of the second.</summary>
    private static void Halve(ReadOnlySpan<byte> pixels, int width, Span<byte> half)
    {
        int stride = width * 4, next = 0;
        for (int row = 0; row < pixels.Length; row += 2 * stride)
        {
            for (int i = 0; i < stride / 2; i++)
            {
                int at = row + i / 4 * 8 + i % 4, below = at + stride;
                half[next++] = (byte)((pixels[at] + pixels[at + 4] + pixels[below] + pixels[below + 4] + 2) / 4);
            }
        }
    }

    private Rect? Add(Texture picture)
    {
        if (picture.Repeats || Math.Max(picture.Width, picture.Height) > LargestIcon) return null;
        int width = Padded(picture.Width), height = Padded(picture.Height);
        if (penX + width > Width) (penX, penY) = (0, usedRows);
        if (penY + height > Height) return null;

        Bind();
        WithRim(picture, width, height);
        var (pixels, spare) = (scratch, halfScratch);
        for (int level = 0; level < Levels; level++)
        {
            int length = (width >> level) * (height >> level) * 4;
            if (level > 0)
            {
                Halve(pixels.AsSpan(0, length * 4), width >> (level - 1), spare.AsSpan(0, length));
                (pixels, spare) = (spare, pixels);
            }
            Gl.TexSubImage2D<byte>(
                GLEnum.Texture2D, level, penX >> level, penY >> level, (uint)width >> level, (uint)height >> level,
                GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan(0, length));
        }

        Vector2 corner = new(penX + Grain, penY + Grain), size = new(Width, Height);
        (penX, usedRows) = (penX + width, Math.Max(usedRows, penY + height));
        return new Rect(corner / size, (corner + new Vector2(picture.Width, picture.Height)) / size);
    }
}
