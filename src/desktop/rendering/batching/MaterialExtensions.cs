namespace Marrowgate.Desktop;

internal static class MaterialExtensions
{
    extension(Material material)
    {
        public SurfaceKind Kind => material switch
        {
            { Blend: BlendMode.Additive } => SurfaceKind.Additive,
            { Blend: BlendMode.Translucent } => SurfaceKind.Translucent,
            { Texture: null } => SurfaceKind.Plain,
            { Texture.IsOpaque: true } => SurfaceKind.Textured,
            _ => SurfaceKind.Cutout,
        };

        /// <summary>Whether nothing shows through, so that it casts a shadow and hides what is behind.</summary>
        public bool IsSolid => material.Kind <= SurfaceKind.Textured;
    }
}
