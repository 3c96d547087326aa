namespace Marrowgate.Engine;

/// <summary>A canvas that covers the window, and is at least 1920 × 1080 units whatever the window's shape.</summary>
public sealed class ScreenCanvas : Canvas
{
    private static readonly Vector2 Authored = new(1920, 1080);

    public static float PixelsPerUnit => Math.Min(Window.X / Authored.X, Window.Y / Authored.Y);

    /// <summary>
    /// Higher lies on top, and is first to get presses and keys. Of equals, the one shown last is on top.
    /// </summary>
    public int Order { get; init; }

    private protected override Vector2 Extent => Window / PixelsPerUnit;

    private static Vector2 Window => Vector2.Max(Runtime.Current.ScreenSize, Vector2.One);

    /// <summary>The <see cref="Widget.Position"/> that puts a centred widget on a pixel of the window.</summary>
    public static Vector2 ToUnits(Vector2 screenPoint) => (screenPoint - Window / 2) / PixelsPerUnit;

    internal override Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * PixelsPerUnit + Window / 2;

    internal override Vector2 PointAt(Vector2 screenPoint) => ToUnits(screenPoint);

    protected override void Resume()
    {
        base.Resume();
        var canvases = Scene.Current.Stage.ScreenCanvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void Suspend() => Scene.Current.Stage.ScreenCanvases.Remove(this);
}
