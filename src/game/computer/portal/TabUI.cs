namespace Marrowgate.Game;

/// <summary>A sub-tab: its button grows and darkens while its page drops in from above.</summary>
public sealed class TabUI : SlidingTab
{
    private const float ClosedScale = 0.8f;
    private const float ClosedY = 950;

    public required Button Button { get; init; }

    protected override void Pose(float openness)
    {
        Button.Node.LocalScale = new(float.Lerp(ClosedScale, 1, openness));
        Button.Color = ColorUtility.ToHighlighted(openness);
        (Page.Alpha, Page.Y) = (openness, float.Lerp(ClosedY, 0, openness));
    }
}
