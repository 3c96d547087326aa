namespace Marrowgate.Game;

/// <summary>
/// What the player aims at, as areas of the window: the middle of the view while the dot is shown there, and whatever
/// glows to be used, such as the aimed object or the goods on a worked counter.
/// </summary>
internal static class AimedAreas
{
    /// <summary>The side of the square round the dot, in canvas units: about the size of a box at reach.</summary>
    private const float MiddleSide = 200;

    private static readonly List<Visual> Visuals = [];

    public static void Find(List<Rect> found)
    {
        var window = new Rect(Vector2.Zero, Runtime.Current.ScreenSize);
        if (MovementUI.Instance is { IsRunning: true })
        {
            found.Add(Rect.Around(window.Centre, new Vector2(MiddleSide * ScreenCanvas.PixelsPerUnit)));
        }
        foreach (var highlight in Scene.Current.Stage.Highlights)
        {
            if (AreaOf(highlight.Node)?.Within(window) is { Size: { X: > 0, Y: > 0 } } area) found.Add(area);
        }
    }

    /// <summary>The window's area that holds what is drawn on and below a node; none where it reaches behind the eye.</summary>
    private static Rect? AreaOf(Node node)
    {
        Visuals.Clear();
        node.Collect(Visuals);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var visual in Visuals)
        {
            var box = visual.Mesh.Bounds;
            var pose = visual.Node.WorldMatrix;
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                var seen = Camera.Main.ToScreen(Vector3.Transform(local, pose));
                if (seen.Z <= 0) return null;
                (least, most) = (Vector2.Min(least, seen.AsVector2()), Vector2.Max(most, seen.AsVector2()));
            }
        }
        return least.X <= most.X ? new Rect(least, most) : null;
    }
}
