namespace Marrowgate.Desktop;

/// <summary>
/// Darkens the nooks that little light gets into, which it finds from depth alone, at half resolution. To spare a pass,
/// its last step also lays on the picture in <see cref="TextureSlot.Bloom"/>.
/// </summary>
internal sealed class CreasePass
{
    private static readonly Vector2 Planes = new(Viewpoint.Near, Viewpoint.Far);

    private readonly ShaderVariants find = new("screen.vert", "crease.frag");
    private readonly ShaderVariants blur = new("screen.vert", "crease-blur.frag");
    private readonly ShaderVariants shade = new("screen.vert", "crease-shade.frag");
    private readonly TargetSlot rough = new();
    private readonly TargetSlot smooth = new();

    public void Draw(RenderTarget picture, RenderTarget result, Camera camera, QualityProfile quality)
    {
        RenderTarget found = rough.Sized(picture.Size / 2), blurred = smooth.Sized(picture.Size / 2);
        var finder = find.Use(quality);
        finder.Set("planes", Planes);
        finder.Set("pixelsPerMetre", picture.Height / (2 * camera.HalfExtent.Y));
        picture.FilterInto(found);

        blur.Use(quality);
        found.FilterInto(blurred);

        shade.Use(quality).Set("planes", Planes);
        BindTexture(TextureSlot.SecondPicture, blurred.Colour);
        picture.FilterInto(result);
    }
}
