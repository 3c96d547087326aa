namespace Marrowgate.Engine;

public enum QuadKind
{
    /// <summary>A rounded rectangle of flat colour.</summary>
    Shape,

    /// <summary>A rounded rectangle of <see cref="Quad.Texture"/>, multiplied by the colour.</summary>
    Picture,

    /// <summary>A letter from the <see cref="GlyphAtlas"/>.</summary>
    Glyph,
}
