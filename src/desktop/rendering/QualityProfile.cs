namespace Marrowgate.Desktop;

/// <summary>What one quality level spends.</summary>
/// <param name="ShadowPixels">The side of the shadow map; 0 for no sun shadows.</param>
/// <param name="ShadowReach">Half the side, in metres, of the ground that the shadow map covers.</param>
/// <param name="CoarseBelow">The share of the view's height under which a thing gets its coarse mesh.</param>
/// <param name="SkipBelow">The share of the view's height under which a thing is left out.</param>
internal sealed record QualityProfile(
    int Samples, int ShadowPixels, float ShadowReach, int ShadowTaps, int MaxLamps, bool Gloss,
    float CoarseBelow, float SkipBelow)
{
    private static readonly QualityProfile[] Levels =
    [
        new(Samples: 1, ShadowPixels: 0, ShadowReach: 0, ShadowTaps: 0, MaxLamps: 6, Gloss: false,
            CoarseBelow: 0.3f, SkipBelow: 0.016f),
        new(Samples: 1, ShadowPixels: 1024, ShadowReach: 24, ShadowTaps: 1, MaxLamps: 8, Gloss: true,
            CoarseBelow: 0.16f, SkipBelow: 0.01f),
        new(Samples: 4, ShadowPixels: 2048, ShadowReach: 36, ShadowTaps: 4, MaxLamps: 12, Gloss: true,
            CoarseBelow: 0.09f, SkipBelow: 0.006f),
        new(Samples: 4, ShadowPixels: 4096, ShadowReach: 52, ShadowTaps: 9, MaxLamps: 16, Gloss: true,
            CoarseBelow: 0.03f, SkipBelow: 0.002f),
    ];

    public string[] Defines =>
        [$"SAMPLES {Samples}", $"SHADOW_TAPS {ShadowTaps}", $"MAX_LAMPS {MaxLamps}", $"GLOSS {(Gloss ? 1 : 0)}"];

    public static QualityProfile Of(Quality quality) => Levels[Math.Clamp((int)quality, 0, Levels.Length - 1)];
}
