using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Marrowgate.Bundling;

/// <summary>
/// The icon file of a macOS application: a four-letter tag and a big-endian length, then one such chunk for each
/// size, each holding a PNG.
/// </summary>
public static class AppleIcon
{
    /// <summary>Each size's tag and its pixels, Retina's doubles among them.</summary>
    public static readonly IReadOnlyList<(string Tag, int Pixels)> Sizes =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("icp6", 64), ("ic07", 128), ("ic13", 256),
        ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    private const int HeaderLength = 8;

    /// <param name="picture">Paints the icon at a size.</param>
    public static byte[] Of(Func<int, Texture> picture)
    {
        var painted = Sizes.Select(size => size.Pixels).Distinct()
            .ToDictionary(pixels => pixels, pixels => Png(picture(pixels)));
        var pngs = Sizes.Select(size => (size.Tag, Png: painted[size.Pixels])).ToList();
        var file = new byte[HeaderLength + pngs.Sum(chunk => HeaderLength + chunk.Png.Length)];
        int at = Header(file, 0, "icns", file.Length);
        foreach (var (tag, png) in pngs)
        {
            at = Header(file, at, tag, HeaderLength + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }
        return file;
    }

    private static int Header(byte[] file, int at, string tag, int length)
    {
        Encoding.ASCII.GetBytes(tag, file.AsSpan(at, 4));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4, 4), length);
        return at + HeaderLength;
    }

    private static byte[] Png(Texture picture)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, picture.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
