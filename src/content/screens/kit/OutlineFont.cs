using System.Text;
using SkiaSharp;

namespace Marrowgate.Content;

/// <summary>Hands a typeface's outlines to the engine.</summary>
public sealed class OutlineFont(SKTypeface typeface) : Font
{
    private const float Em = 1024;
    private const int CurveSteps = 6;

    private readonly SKFont font = new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };

    public static Font Medium { get; } = new OutlineFont(Typefaces.Medium);

    public static Font SemiBold { get; } = new OutlineFont(Typefaces.SemiBold);

    public static Font Bold { get; } = new OutlineFont(Typefaces.Bold);

    public override float CapHeight => font.Metrics.CapHeight / Em;

    protected override float MeasureAdvance(Rune letter) => font.MeasureText(letter.ToString()) / Em;

    protected override List<(Vector2 From, Vector2 To)> Outline(Rune letter)
    {
        var pieces = new List<(Vector2, Vector2)>();
        using var drawn = font.GetGlyphPath(font.GetGlyph(letter.Value));
        using var merged = drawn?.Simplify();
        if (merged == null) return pieces;

        using var steps = merged.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = steps.Next(points)) != SKPathVerb.Done;)
        {
            if (verb == SKPathVerb.Line) pieces.Add((At(0), At(1)));
            if (verb != SKPathVerb.Quad) continue;
            for (int i = 0; i < CurveSteps; i++) pieces.Add((OnCurve(i), OnCurve(i + 1)));
        }
        return pieces;

        Vector2 At(int index) => new(points[index].X / Em, -points[index].Y / Em);

        Vector2 OnCurve(int step)
        {
            float t = (float)step / CurveSteps;
            return (1 - t) * (1 - t) * At(0) + 2 * t * (1 - t) * At(1) + t * t * At(2);
        }
    }
}
