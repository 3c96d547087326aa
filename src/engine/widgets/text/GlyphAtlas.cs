namespace Marrowgate.Engine;

/// <summary>
/// One sheet of every letter drawn so far, as distances to the outline, so that text is crisp at any size. A byte is
/// 127.5 on the outline, and reaches 255 at <see cref="Spread"/> texels inside it and 0 as far outside. Top row first.
/// </summary>
public static class GlyphAtlas
{
    public const int Size = 2048;
    public const int Spread = 6;

    private static int penX;
    private static int penY;

    public static byte[] Pixels { get; } = new byte[Size * Size];

    /// <summary>The rows below these are still blank.</summary>
    public static int UsedRows { get; private set; }

    /// <summary>Rises whenever a letter is added, which happens while a canvas's quads are read.</summary>
    public static int Version { get; private set; }

    /// <summary>Copies a letter in and says where it went, or null when the sheet is full.</summary>
    internal static Rect? Add(byte[] distances, int width, int height)
    {
        if (penX + width > Size) (penX, penY) = (0, UsedRows + 1);
        if (penY + height > Size) return null;

        for (int y = 0; y < height; y++) Array.Copy(distances, y * width, Pixels, (penY + y) * Size + penX, width);
        var place = new Rect(new Vector2(penX, penY) / Size, new Vector2(penX + width, penY + height) / Size);
        penX += width + 1;
        UsedRows = Math.Max(UsedRows, penY + height);
        Version++;
        return place;
    }
}
