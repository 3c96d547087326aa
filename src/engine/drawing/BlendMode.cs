namespace Marrowgate.Engine;

public enum BlendMode
{
    Opaque,

    /// <summary>Blended by alpha over what is behind it. Casts no shadow.</summary>
    Translucent,

    /// <summary>Added to what is behind it, unlit: flames, halos, beams.</summary>
    Additive,
}
