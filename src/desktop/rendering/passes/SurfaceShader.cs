/*
 * Holds one shader variant per surface kind and sets the material values on the one in use. Use
 * picks the variant and draw state, and must come before Apply, which writes to that program and
 * skips the work when the same material and flags are repeated.
 */
namespace Marrowgate.Desktop;

/// <summary>The shader that lights meshes, in a variant for each kind of surface.</summary>
internal sealed class SurfaceShader(TextureCache textures)
{
    /// <summary>
    /// Indexed by the enum's value, so the kinds must count up from 0 without gaps.
    /// </summary>
    private readonly ShaderVariants[] kinds = Array.ConvertAll(
        Enum.GetNames<SurfaceKind>(), kind => new ShaderVariants("mesh.vert", "surface.frag", kind.ToUpperInvariant()));

    private (Material? Material, bool IsCarried, bool ReplacesAll) applied;

    public ShaderProgram Program { get; private set; } = null!;

    public void Use(SurfaceKind kind, QualityProfile quality)
    {
        (Program, applied) = (kinds[(int)kind].Use(quality), default);
        // Depends on the enum's order: Translucent and the kinds after it are blended.
        SetDrawState(testDepth: true, blend: kind >= SurfaceKind.Translucent, cull: true);
    }

    /// <summary>With <paramref name="replacesAll"/>, the material covers a mesh's plain pieces too.</summary>
    public void Apply(Material material, bool isCarried = false, bool replacesAll = false)
    {
        if (applied == (material, isCarried, replacesAll)) return;
        applied = (material, isCarried, replacesAll);
        Program.Set("drawnIn", Carrying.DrawnIn(isCarried));
        if (material.Kind != SurfaceKind.Plain) textures.Bind(material.Texture);
        Program.Set("tint", material.Tint);
        Program.Set("material", new Vector4(material.Gloss, material.Glow, 1 / material.TileSize, replacesAll ? 1 : 0));
    }
}
