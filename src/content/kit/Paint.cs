namespace Marrowgate.Content;

/// <summary>What a piece of a model is made of. Plain colours all share one material, and so one draw call.</summary>
/// <param name="Gloss">0 is matt, 1 polished.</param>
/// <param name="Glow">1 shines at its full colour whatever the light.</param>
public readonly record struct Paint(Color Color, float Gloss = 0, float Glow = 0, Material? Pattern = null)
{
    /// <summary>Shows only this point of the texture, so that a pack can share its label's material.</summary>
    public Vector2? Texel { get; init; }

    public Material Material => Pattern ?? (Color.A < 1 ? Material.Glass : Material.Plain);

    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(Material pattern) => new(Color.White, Pattern: pattern);

    public static Paint Hex(uint rgb, float gloss = 0, float glow = 0) => new(Color.Hex(rgb), gloss, glow);

    public Paint Darker(float amount) => this with { Color = Color.Darker(amount) };

    public Paint Lighter(float amount) => this with { Color = Color.Lighter(amount) };
}
