namespace Marrowgate.Desktop;

/// <summary>Spreads the light of whatever glows (neon, bulbs, screens) into a soft picture of its own.</summary>
internal sealed class BloomPass
{
    /// <summary>The same at any resolution, so that halos keep their size on screen.</summary>
    private const float Rows = 180;

    private static readonly Vector2[] Strides = [new(1, 0), new(0, 1), new(2.5f, 0), new(0, 2.5f)];

    private readonly ShaderProgram gather = new("screen.vert", "bloom.frag");
    private readonly ShaderProgram blur = new("screen.vert", "bloom-blur.frag");
    private readonly TargetSlot first = new();
    private readonly TargetSlot second = new();

    public RenderTarget Draw(RenderTarget picture)
    {
        var size = new Vector2(Rows * picture.Width / picture.Height, Rows);
        RenderTarget current = first.Sized(size), spare = second.Sized(size);
        gather.Use();
        gather.Set("texel", Vector2.One / size);
        picture.FilterInto(current);

        blur.Use();
        foreach (var stride in Strides)
        {
            blur.Set("stride", stride / size);
            current.FilterInto(spare);
            (current, spare) = (spare, current);
        }
        return current;
    }
}
