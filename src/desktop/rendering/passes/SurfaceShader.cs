namespace Marrowgate.Desktop;

/// <summary>The shader that lights meshes, in a variant for each kind of surface.</summary>
internal sealed class SurfaceShader(TextureCache textures)
{
    private readonly ShaderVariants[] kinds = Array.ConvertAll(
        Enum.GetNames<SurfaceKind>(), kind => new ShaderVariants("mesh.vert", "surface.frag", kind.ToUpperInvariant()));

    private (Material? Material, bool ReplacesAll) applied;

    public ShaderProgram Program { get; private set; } = null!;

    public void Use(SurfaceKind kind, QualityProfile quality)
    {
        (Program, applied) = (kinds[(int)kind].Use(quality), default);
        SetDrawState(testDepth: true, blend: kind >= SurfaceKind.Translucent, cull: true);
    }

    /// <param name="replacesAll">Whether the material covers a mesh's plain pieces too.</param>
    public void Apply(Material material, bool replacesAll = false)
    {
        if (applied == (material, replacesAll)) return;
        applied = (material, replacesAll);
        if (material.Kind != SurfaceKind.Plain) textures.Bind(material.Texture);
        Program.Set("tint", material.Tint);
        Program.Set("material", new Vector4(material.Gloss, material.Glow, 1 / material.TileSize, replacesAll ? 1 : 0));
    }
}
