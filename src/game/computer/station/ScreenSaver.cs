namespace Marrowgate.Game;

/// <summary>Drives a little van across the picture, again and again. All screen savers keep the same time.</summary>
public sealed class ScreenSaver : Component
{
    private const float CrossingSeconds = 11;
    private const float BumpsPerSecond = 9;
    private const float BumpHeight = 2.5f;

    public required Widget Van { get; init; }

    /// <summary>From out of sight at the left to out of sight at the right.</summary>
    public required float RoadLength { get; init; }

    protected override void Frame()
    {
        float along = (float)(Time.Now / CrossingSeconds % 1) - 0.5f;
        Van.Position = new(along * RoadLength, BumpHeight * (float)Math.Abs(Math.Sin(Time.Now * BumpsPerSecond)));
    }
}
