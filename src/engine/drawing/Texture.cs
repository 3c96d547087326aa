namespace Marrowgate.Engine;

/// <summary>
/// A picture: sRGB bytes R, G, B, A with straight alpha, top row first. Coordinate (0, 0) is top left.
/// </summary>
public sealed class Texture(int width, int height, Func<byte[]> paint)
{
    private readonly Baked<byte[]> pixels = new(paint);
    private bool? isOpaque;

    public int Width => width;

    public int Height => height;

    /// <summary>Whether the picture tiles; otherwise its edges stretch.</summary>
    public bool Repeats { get; init; }

    public byte[] Pixels => pixels.Value;

    /// <summary>False when any pixel is see-through. An opaque material cuts such pixels out.</summary>
    public bool IsOpaque => isOpaque ??= HasFullAlpha(Pixels);

    private static bool HasFullAlpha(byte[] bytes)
    {
        for (int alpha = 3; alpha < bytes.Length; alpha += 4)
        {
            if (bytes[alpha] < 255) return false;
        }
        return true;
    }
}
