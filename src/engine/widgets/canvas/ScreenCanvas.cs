namespace Marrowgate.Engine;

/// <summary>A canvas that covers the window, and is at least 1920 × 1080 units whatever the window's shape.</summary>
public sealed class ScreenCanvas : Canvas
{
    private static readonly Vector2 Authored = new(1920, 1080);

    public static float PixelsPerUnit =>
        Math.Min(Runtime.Current.ScreenSize.X / Authored.X, Runtime.Current.ScreenSize.Y / Authored.Y);

    public override Vector2 Size => Runtime.Current.ScreenSize / PixelsPerUnit;

    protected override void Resume() => Scene.Current.Stage.ScreenCanvases.Add(this);

    protected override void Suspend() => Scene.Current.Stage.ScreenCanvases.Remove(this);
}
