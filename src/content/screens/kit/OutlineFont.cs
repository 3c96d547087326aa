/*
 * Measures letters and turns their outlines into straight segments, both as fractions of an em.
 * MeasureAdvance and Outline each go through Find, so a letter's width and shape come from the
 * same font and text. Find tries the font's own typeface first, then deals with white space and
 * invisible characters, then tries the fonts already borrowed, and only after that lets Borrow
 * search the system.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Marrowgate.Content;

/// <summary>
/// Hands a typeface's outlines to the engine. A letter that it lacks is borrowed from the system's typefaces, and one
/// that none of them can outline shows as an empty box.
/// </summary>
public sealed class OutlineFont(SKTypeface typeface) : Font
{
    /// <summary>
    /// Fonts are set at this size and results are divided by it, so an advance of 512 becomes 0.5.
    /// </summary>
    private const float Em = 1024;
    private const int CurveSteps = 6;
    private const string Placeholder = "□";

    private readonly SKFont own = FontOf(typeface);
    private readonly List<SKFont> borrowed = [];

    public static Font Medium { get; } = new OutlineFont(Typefaces.Medium);

    public static Font SemiBold { get; } = new OutlineFont(Typefaces.SemiBold);

    public static Font Bold { get; } = new OutlineFont(Typefaces.Bold);

    public override float CapHeight => own.Metrics.CapHeight / Em;

    protected override float MeasureAdvance(Rune letter)
    {
        var (font, text) = Find(letter);
        return font.MeasureText(text) / Em;
    }

    protected override List<(Vector2 From, Vector2 To)> Outline(Rune letter)
    {
        var pieces = new List<(Vector2, Vector2)>();
        var (font, text) = Find(letter);
        using var drawn = font.GetTextPath(text);
        // Merges overlapping contours, so that no segments are left inside the shape. The result
        // is null if this fails, and the letter then has no segments.
        using var merged = drawn.Simplify();
        if (merged == null) return pieces;

        using var steps = merged.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = steps.Next(points)) != SKPathVerb.Done;)
        {
            // Moves add nothing, and forceClose makes the iterator give the closing edge of an
            // open contour as a line of its own.
            if (verb == SKPathVerb.Line) pieces.Add((At(0), At(1)));
            if (verb is not (SKPathVerb.Quad or SKPathVerb.Cubic)) continue;
            for (int i = 0; i < CurveSteps; i++) pieces.Add((OnCurve(verb, i), OnCurve(verb, i + 1)));
        }
        return pieces;

        // Skia's y grows downwards, so the sign is turned to make up positive.
        Vector2 At(int index) => new(points[index].X / Em, -points[index].Y / Em);

        Vector2 OnCurve(SKPathVerb curve, int step)
        {
            // Step 3 of 6 gives t = 0.5, where a quadratic curve's point is a quarter of each end
            // plus half the control point.
            float t = (float)step / CurveSteps, u = 1 - t;
            return curve == SKPathVerb.Quad
                ? u * u * At(0) + 2 * t * u * At(1) + t * t * At(2)
                : u * u * u * At(0) + 3 * t * u * (u * At(1) + t * At(2)) + t * t * t * At(3);
        }
    }

    private static SKFont FontOf(SKTypeface face) =>
        new(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };

    // A coloured emoji is a picture, and has no outline.
    private static bool CanOutline(SKFont font, Rune letter)
    {
        if (!font.ContainsGlyph(letter.Value)) return false;
        using var path = font.GetGlyphPath(font.GetGlyph(letter.Value));
        return path is { IsEmpty: false };
    }

    /// <summary>What is drawn for a letter, and in which font.</summary>
    private (SKFont Font, string Text) Find(Rune letter)
    {
        if (own.ContainsGlyph(letter.Value)) return (own, letter.ToString());
        // White space that the typeface lacks takes the width of a plain space instead of showing
        // as a box.
        if (Rune.IsWhiteSpace(letter)) return (own, " ");

        // Joiners, and the selectors that follow an emoji.
        if (Rune.GetUnicodeCategory(letter) == UnicodeCategory.Format || letter.Value is >= 0xFE00 and <= 0xFE0F)
        {
            // Empty text has neither width nor outline, so these characters leave no trace.
            return (own, "");
        }
        var other = borrowed.Find(font => CanOutline(font, letter)) ?? Borrow(letter);
        return other == null ? (own, Placeholder) : (other, letter.ToString());
    }

    private SKFont? Borrow(Rune letter)
    {
        foreach (var face in SystemTypefaces.For(letter, typeface.FontStyle))
        {
            var font = FontOf(face);
            if (CanOutline(font, letter))
            {
                // An accepted font must not be disposed, since Find returns it now and again for
                // later letters.
                borrowed.Add(font);
                return font;
            }
            font.Dispose();
        }
        return null;
    }
}
