namespace Marrowgate.Desktop;

/// <summary>Holds the 3D view at its own resolution, and lays the finished picture over the whole target.</summary>
internal sealed class FinishPass
{
    private readonly ShaderVariants program = new("screen.vert", "finish.frag");
    private (int Width, int Height, int Samples) made;
    private RenderTarget? view;
    private RenderTarget? resolved;

    /// <summary>Readies the view to be drawn into.</summary>
    public void Begin(Vector2 size, QualityProfile quality)
    {
        var wanted = (Width: Math.Max(1, (int)size.X), Height: Math.Max(1, (int)size.Y), quality.Samples);
        if (made != wanted)
        {
            made = wanted;
            view?.Dispose();
            resolved?.Dispose();
            view = new(made.Width, made.Height, depth: true, samples: made.Samples);
            resolved = made.Samples > 1 ? new(made.Width, made.Height) : null;
        }
        view!.BindAndClear();
    }

    /// <summary>Also leaves the view's depth bound, for what is drawn over the picture afterward.</summary>
    public void Draw(RenderTarget target, QualityProfile quality)
    {
        BindTexture(
            TextureSlot.Depth, view!.Depth, resolved == null ? TextureTarget.Texture2D : TextureTarget.Texture2DMultisample);
        if (resolved != null) view!.CopyTo(resolved);
        target.Bind();
        SetDrawState(testDepth: false, blend: false);
        BindTexture(TextureSlot.Picture, (resolved ?? view!).Colour);
        program.Use(quality);
        DrawQuads(1);
    }
}
