namespace Marrowgate.Game;

/// <summary>How things change over a day, which runs from 0 at midnight to 1 at closing time.</summary>
public sealed class LightPresetSO
{
    /// <summary>The colour of the day panel's bar.</summary>
    public required Gradient DayFillColor { get; init; }

    /// <summary>The sun's intensity.</summary>
    public required Curve DayLightIntensity { get; init; }
}
