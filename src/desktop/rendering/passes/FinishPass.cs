namespace Marrowgate.Desktop;

/// <summary>Gives the 3D view its creases, halos and smooth edges, and stretches it over the whole target.</summary>
internal sealed class FinishPass
{
    private readonly BloomPass bloom = new();
    private readonly CreasePass creases = new();
    private readonly ShaderProgram smoothEdges = new("screen.vert", "smooth-edges.frag");
    private readonly ShaderVariants stretch = new("screen.vert", "stretch.frag");
    private readonly TargetSlot first = new();
    private readonly TargetSlot second = new();

    /// <summary>Also leaves the view's depth bound, for what is drawn over the picture afterward.</summary>
    public void Draw(RenderTarget view, Camera camera, RenderTarget target, QualityProfile quality)
    {
        bool multisampled = quality.Samples > 1;
        var picture = multisampled ? first.Sized(view.Size) : view;
        if (multisampled) view.CopyTo(picture);
        var depthKind = multisampled ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        BindTexture(TextureSlot.Depth, view.Depth, depthKind);
        SetDrawState(testDepth: false, blend: false);

        if (quality.CreasePairs > 0)
        {
            var shaded = second.Sized(view.Size);
            BindTexture(TextureSlot.Bloom, bloom.Draw(picture).Colour);
            creases.Draw(picture, shaded, camera, quality);
            picture = shaded;
        }

        var smoothed = view.Size == target.Size ? target : first.Sized(view.Size);
        smoothEdges.Use();
        picture.FilterInto(smoothed);
        if (smoothed == target) return;
        stretch.Use(quality);
        smoothed.FilterInto(target);
    }
}
