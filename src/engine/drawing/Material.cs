namespace Marrowgate.Engine;

/// <summary>How a surface is drawn: vertex colour × texture × tint. Meshes that share one are drawn together.</summary>
public sealed class Material
{
    /// <summary>Vertex colours alone.</summary>
    public static readonly Material Plain = new();

    /// <summary>Vertex colours alone, see-through by their alpha.</summary>
    public static readonly Material Glass = new() { Blend = BlendMode.Translucent };

    public Texture? Texture { get; init; }

    /// <summary>
    /// The metres that one repeat of the texture covers. Decals and labels are mapped 0 to 1, and keep 1.
    /// </summary>
    public float TileSize { get; init; } = 1;

    /// <summary>May change at any time, for all who share the material.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Added to each vertex's <see cref="Vertex.Gloss"/>.</summary>
    public float Gloss { get; init; }

    /// <summary>Added to each vertex's <see cref="Vertex.Glow"/>.</summary>
    public float Glow { get; init; }

    public BlendMode Blend { get; init; }
}
