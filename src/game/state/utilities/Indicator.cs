namespace Marrowgate.Game;

/// <summary>An arrow at the edge of the screen that points toward something out of sight.</summary>
public sealed class Indicator : Component
{
    public required Image IndicatorImage { get; init; }

    public required Image WarningImage { get; init; }

    public bool Active => Node.IsLive;

    public void Activate(bool value) => Node.Active = value;

    public void SetImageColor(Color color) => IndicatorImage.Color = WarningImage.Color = color;

    /// <summary>Turns the arrow anticlockwise. The icon on it stays upright.</summary>
    public void SetRotation(float angle)
    {
        Node.LocalRotation = Rotations.Euler(0, 0, angle);
        WarningImage.Node.LocalRotation = Rotations.Euler(0, 0, -angle);
    }
}
