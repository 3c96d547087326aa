using System.Text;

namespace Marrowgate.Engine;

/// <summary>A typeface. Lengths are in ems, from the start of a letter's baseline, with y up.</summary>
public abstract class Font
{
    private readonly Dictionary<Rune, float> advances = [];
    private readonly Dictionary<Rune, Glyph?> glyphs = [];

    public abstract float CapHeight { get; }

    internal float Advance(Rune letter) =>
        advances.TryGetValue(letter, out float advance) ? advance : advances[letter] = MeasureAdvance(letter);

    /// <summary>Null for a letter without ink.</summary>
    internal Glyph? GlyphOf(Rune letter) =>
        glyphs.TryGetValue(letter, out var glyph) ? glyph : glyphs[letter] = Glyph.Trace(Outline(letter));

    /// <summary>Measures and traces a letter ahead of its first use, so that no frame in play has to.</summary>
    public void Prepare(Rune letter)
    {
        Advance(letter);
        GlyphOf(letter);
    }

    protected abstract float MeasureAdvance(Rune letter);

    /// <summary>The straight pieces of the letter's closed outlines, which must not cross one another.</summary>
    protected abstract List<(Vector2 From, Vector2 To)> Outline(Rune letter);
}
