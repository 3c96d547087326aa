namespace Marrowgate.Desktop;

/// <summary>Holds the 3D view at its own resolution, and lays the finished picture over the whole target.</summary>
internal sealed class FinishPass
{
    private readonly Dictionary<QualityProfile, ShaderProgram> programs = [];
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

    public void Draw(RenderTarget target, QualityProfile quality)
    {
        if (resolved != null) view!.CopyTo(resolved);
        if (!programs.TryGetValue(quality, out var program))
        {
            programs[quality] = program = new("screen.vert", "finish.frag", quality.Defines);
        }
        target.Bind();
        SetDrawState(testDepth: false, blend: false);
        BindTexture(TextureSlot.Picture, (resolved ?? view!).Colour);
        program.Use();
        DrawQuads(1);
    }
}
