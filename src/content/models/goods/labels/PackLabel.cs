namespace Marrowgate.Content;

/// <summary>
/// The one material of a pack: the label, above a blank white strip from which plain-coloured pieces take their texel.
/// </summary>
public sealed class PackLabel(string brand, string contents, LabelDesign design, LabelFormat format)
{
    private const int Pixels = 256;
    private const float PrintedShare = 0.975f;

    private readonly Material material = Painter.Picture(Pixels, Pixels, p =>
    {
        var size = format.Size * (100 / format.Size.X);
        p.Canvas.Save();
        p.Canvas.Scale(Pixels / size.X, Pixels * PrintedShare / size.Y);
        new LabelArt(p, size.Y, design, format).Draw(brand, contents);
        p.Canvas.Restore();
        p.Rect(Color.White, 0, Pixels - 3, Pixels, 3);
    });

    public static (Vector2, Vector2) Whole { get; } = (At(0, 0), At(1, 1));

    /// <summary>The left margin, whose bands run on round the sides of a carton.</summary>
    public static (Vector2, Vector2) Edge { get; } = (At(0.01f, 0), At(0.012f, 1));

    public static (Vector2, Vector2) Heading { get; } = (At(0, 0), At(1, 0.29f));

    public static (Vector2, Vector2) Blank => (White, White);

    public Paint Print => new(Color.White, Gloss: 0.15f, Pattern: material);

    public Paint Main => Solid(Color.Hex(design.Main));

    public Paint Accent => Solid(Color.Hex(design.Accent));

    private static Vector2 White => new(0.5f, 1 - 1f / Pixels);

    /// <summary>The texture coordinate of a point on the label, from (0, 0) at its top left to (1, 1).</summary>
    public static Vector2 At(float u, float v) => new(u, v * PrintedShare);

    public Paint Solid(Color color) => Print with { Color = color, Texel = White };
}
