namespace Marrowgate.Desktop;

/// <summary>Keeps one render target from frame to frame, and makes it afresh when another size is wanted.</summary>
internal sealed class TargetSlot(bool depth = false)
{
    private (int Width, int Height, int Samples) made;
    private RenderTarget? target;

    public RenderTarget Sized(Vector2 size, int samples = 1)
    {
        var wanted = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y), samples);
        if (target != null && made == wanted) return target;
        made = wanted;
        target?.Dispose();
        return target = new(made.Width, made.Height, depth: depth, samples: samples);
    }
}
