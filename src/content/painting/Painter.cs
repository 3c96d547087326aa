using SkiaSharp;

namespace Marrowgate.Content;

/// <summary>
/// Paints a texture. Coordinates are pixels from the top left; shapes are placed by their top left corner.
/// </summary>
public sealed class Painter
{
    private Painter(SKCanvas canvas, int width, int height) => (Canvas, Width, Height) = (canvas, width, height);

    /// <summary>For whatever the strokes below can't do.</summary>
    public SKCanvas Canvas { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The same scatter on every run, and apart from the game's own chance.</summary>
    public Random Scatter { get; } = new(1);

    public static Texture Texture(int width, int height, Action<Painter> strokes, bool repeats = false) =>
        new(width, height, () => Paint(width, height, strokes)) { Repeats = repeats };

    /// <summary>A square pattern that repeats every <paramref name="metres"/>.</summary>
    public static Material Pattern(int pixels, float metres, Action<Painter> strokes, float gloss = 0) =>
        new() { Texture = Texture(pixels, pixels, strokes, repeats: true), TileSize = metres, Gloss = gloss };

    /// <summary>A picture for a decal or a label.</summary>
    public static Material Picture(int width, int height, Action<Painter> strokes, float glow = 0) =>
        new() { Texture = Texture(width, height, strokes), Glow = glow };

    public static SKColor ToSkia(Color color)
    {
        uint packed = color.Packed;
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    public void Fill(Color color) => Canvas.Clear(ToSkia(color));

    public void Rect(Color color, float x, float y, float width, float height, float corner = 0)
    {
        using var brush = Brush(color);
        Canvas.DrawRoundRect(x, y, width, height, corner, corner, brush);
    }

    /// <summary>A rectangle that blends from one colour at its top to another at its bottom.</summary>
    public void Fade(Color top, Color bottom, float x, float y, float width, float height)
    {
        using var brush = Brush(Color.White);
        using var blend = SKShader.CreateLinearGradient(
            new(x, y), new(x, y + height), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        brush.Shader = blend;
        Canvas.DrawRect(x, y, width, height, brush);
    }

    public void Circle(Color color, float centreX, float centreY, float radius, float blur = 0) =>
        Oval(color, centreX, centreY, radius, radius, blur);

    public void Oval(Color color, float centreX, float centreY, float radiusX, float radiusY, float blur = 0)
    {
        using var brush = Brush(color);
        using var soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        brush.MaskFilter = soft;
        Canvas.DrawOval(centreX, centreY, radiusX, radiusY, brush);
    }

    public void Line(Color color, float x0, float y0, float x1, float y1, float thickness)
    {
        using var brush = Brush(color, thickness);
        Canvas.DrawLine(x0, y0, x1, y1, brush);
    }

    /// <summary>A shape in SVG path notation: filled, or outlined when given a thickness.</summary>
    public void Path(Color color, string svg, float thickness = 0)
    {
        using var brush = Brush(color, thickness);
        using var path = SKPath.ParseSvgPathData(svg);
        Canvas.DrawPath(path, brush);
    }

    /// <summary>
    /// One line of text, centred on a point and shrunk if need be to fit <paramref name="maxWidth"/>.
    /// </summary>
    public void Text(
        string text, Color color, float centreX, float centreY, float size, float maxWidth = float.MaxValue,
        SKTypeface? typeface = null)
    {
        using var brush = Brush(color);
        using var font = new SKFont(typeface ?? Typefaces.Bold, size) { Subpixel = true, Hinting = SKFontHinting.None };
        font.Size *= Math.Min(1, maxWidth / font.MeasureText(text));
        Canvas.DrawText(text, centreX, centreY + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, brush);
    }

    /// <summary>Moves, turns and scales a group of strokes.</summary>
    public void Group(float x, float y, Action strokes, float degrees = 0, float scale = 1)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        strokes();
        Canvas.Restore();
    }

    /// <summary>Scatters dots that wrap round the edges: the grain of stucco, asphalt or carpet.</summary>
    public void Speckle(Color color, int count, float radius)
    {
        using var brush = Brush(color);
        for (int i = 0; i < count; i++)
        {
            float x = Scatter.NextSingle() * Width, y = Scatter.NextSingle() * Height;
            float size = radius * (0.5f + Scatter.NextSingle() / 2);
            for (float left = x + size > Width ? x - Width : x; left - size < Width; left += Width)
            {
                for (float top = y + size > Height ? y - Height : y; top - size < Height; top += Height)
                {
                    Canvas.DrawCircle(left, top, size, brush);
                }
            }
        }
    }

    private static SKPaint Brush(Color color, float thickness = 0) => new()
    {
        Color = ToSkia(color),
        IsAntialias = true,
        IsStroke = thickness > 0,
        StrokeWidth = thickness,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static byte[] Paint(int width, int height, Action<Painter> strokes)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        strokes(new Painter(canvas, width, height));

        using var straight = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var painted = bitmap.PeekPixels();
        painted.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight.Bytes;
    }
}
