namespace Marrowgate.Desktop;

/// <summary>
/// A driver compiles each way of drawing when it first meets it, which adds up to seconds. So a sample of each is drawn
/// behind the loading screen, one to a frame, and the world and what later appears in it come without a stall.
/// </summary>
internal sealed class Rehearsal
{
    private static readonly Mesh Block = Model.Build(m => m.Box(Color.White, Vector3.One));

    // High uses every pass, and a view smaller than the window is stretched too.
    private static readonly VideoSettings Video = new() { Quality = GraphicQuality.High, ResolutionScale = 0.85f };

    // A software renderer also tells textures apart by whether they repeat, and which sides are powers of two.
    private readonly Queue<Action<Node>> samples = new(
    [
        _ => { },
        node =>
        {
            node.Add(new Sun());
            node.Add(new Lamp());
            node.ShowStatic(Block);
        },
        node =>
        {
            node.Show(Block);
            node.Add(new Highlight { Enabled = true });
        },
        node => node.Sign(new(100), metresWide: 1).Picture(Swatch(6, 6), 100),
        Surface(Swatch(4, 4, repeats: true)), Surface(Swatch(4, 4)), Surface(Swatch(4, 6)), Surface(Swatch(6, 6)),
        Surface(Swatch(4, 6, alpha: 0)), Surface(Swatch(6, 6, alpha: 0)),
        Surface(null, BlendMode.Translucent), Surface(null, BlendMode.Additive),
    ]);

    /// <summary>Draws the next sample, unless the world is showing already.</summary>
    public void Continue(GameWindow window, Scene scene)
    {
        if (scene.Stage.Camera.HasView || !samples.TryDequeue(out var build)) return;
        var node = scene.Root.Child("Sample", new(0, 0.5f, 4));
        build(node);
        window.DrawUnseen(Video);
        node.Destroy();
    }

    private static Action<Node> Surface(Texture? texture, BlendMode blend = BlendMode.Opaque) =>
        node => node.Show(Block).Material = new() { Texture = texture, Blend = blend };

    private static Texture Swatch(int width, int height, byte alpha = 255, bool repeats = false) =>
        new(width, height, () => [.. Enumerable.Repeat(alpha, width * height * 4)]) { Repeats = repeats };
}
