namespace Marrowgate.Engine;

/// <summary>A picture: sRGB bytes R, G, B, A with straight alpha, top row first. Coordinate (0, 0) is top left.</summary>
public sealed class Texture(int width, int height, Func<byte[]> paint)
{
    private readonly Baked<byte[]> pixels = new(paint);

    public int Width => width;

    public int Height => height;

    /// <summary>Whether the picture tiles; otherwise its edges stretch.</summary>
    public bool Repeats { get; init; }

    public byte[] Pixels => pixels.Value;
}
