namespace Marrowgate.Desktop;

/// <summary>
/// Draws canvases at the target's own density. Those in the world are laid over the finished 3D view too, and hidden by
/// its depth, so that their text stays sharp at any resolution setting.
/// </summary>
internal sealed class CanvasPass(TextureCache textures)
{
    /// <summary>The share of the view's height under which a tag or a sign is too small to make out.</summary>
    private const float SmallestShare = 0.014f;

    /// <summary>A hovering canvas is hidden only by what is within this share of the way to it.</summary>
    private const float HoveringShare = 0.4f;

    private readonly QuadBatch batch = new(textures);
    private readonly ShaderProgram onScreen = new("canvas.vert", "canvas.frag");
    private readonly ShaderVariants inWorld = new("canvas.vert", "canvas.frag", "IN_WORLD");
    private readonly List<(WorldCanvas Canvas, float Distance)> shown = [];

    public void LinkShaders(QualityProfile quality) => inWorld.Use(quality);

    public void DrawWorld(Stage stage, Sight sight, RenderTarget target, QualityProfile quality)
    {
        shown.Clear();
        foreach (var canvas in stage.WorldCanvases)
        {
            if (!IsSeen(canvas, stage, sight)) continue;
            float distance = Vector3.Distance(canvas.Node.Position, sight.Eye);
            shown.Add((canvas, canvas.Hovers ? distance * HoveringShare : distance));
        }
        if (shown.Count == 0) return;

        shown.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        float pixelAtOneMetre = 2 * stage.Camera.HalfExtent.Y / target.Height;
        foreach (var (canvas, _) in shown)
        {
            var pose = canvas.WorldMatrix;
            float pixel = pixelAtOneMetre * Vector3.Distance(pose.Translation, sight.Eye) / canvas.Node.Scale.X;
            if (canvas.Hovers) pose *= Matrix4x4.CreateScale(HoveringShare, sight.Eye);
            var toClip = pose * sight.View.WorldToClip;
            batch.Add(canvas, stage.Carries(canvas.Node) ? toClip * Carrying.Squeeze : toClip, pixel);
        }
        inWorld.Use(quality).Set("targetSize", target.Size);
        batch.Flush();
    }

    public void DrawScreen(Stage stage, RenderTarget target)
    {
        float scale = ScreenCanvas.PixelsPerUnit;
        var toClip = Matrix4x4.CreateScale(new Vector3(2 * scale * Vector2.One / target.Size, 1));
        foreach (var canvas in stage.ScreenCanvases) batch.Add(canvas, toClip, 1 / scale);
        onScreen.Use();
        batch.Flush();
    }

    private static bool IsSeen(WorldCanvas canvas, Stage stage, Sight sight)
    {
        if (Vector3.Dot(canvas.Node.Forward, canvas.Node.Position - sight.Eye) <= 0) return false;
        var bounds = Bounds.Around(Vector3.Zero, new(canvas.Size, 0)).Transformed(canvas.WorldMatrix);
        if (sight.ShareOfView(bounds, canvas.Radius * 2) <= SmallestShare || !sight.View.Sees(bounds)) return false;
        if (canvas.Hovers) bounds = Bounds.Around(bounds.Centre, new Vector3(0.2f));
        return !sight.Occlusion.Hides(bounds.Grown(0.02f)) || stage.Carries(canvas.Node);
    }
}
