namespace Marrowgate.Engine;

/// <summary>
/// A place to look from. Of those that run, the camera takes the highest priority, and the latest of equals.
/// </summary>
public sealed class CameraView : Component
{
    public int Priority { get; init; }

    /// <summary>Degrees from the bottom of a 16:9 window to its top. A narrower window sees the same width.</summary>
    public float FieldOfView { get; init; } = 60;

    protected override void Resume() => Camera.Main.Views.Add(this);

    protected override void Suspend() => Camera.Main.Views.Remove(this);
}
