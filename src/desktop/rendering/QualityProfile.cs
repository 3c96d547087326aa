namespace Marrowgate.Desktop;

/// <summary>What one quality level spends.</summary>
internal sealed record QualityProfile
{
    private static readonly QualityProfile Low = new() { MaxLamps = 6, CoarseBelow = 0.2f, SkipBelow = 0.016f };

    private static readonly QualityProfile Medium = new()
    {
        Sharpens = true,
        ShadowPixels = 1024,
        ShadowReach = 22,
        ShadowTaps = 1,
        MaxLamps = 8,
        Gloss = true,
        CoarseBelow = 0.12f,
        SkipBelow = 0.01f,
    };

    private static readonly QualityProfile High = new()
    {
        Samples = 4,
        Sharpens = true,
        CreasePairs = 6,
        ShadowPixels = 2048,
        ShadowReach = 30,
        ShadowTaps = 4,
        MaxLamps = 12,
        Gloss = true,
        CoarseBelow = 0.04f,
        SkipBelow = 0.005f,
    };

    // A software renderer shades even hidden pixels when it multisamples, which triples the cost of a frame.
    private static readonly QualityProfile HighInSoftware = High with { Samples = 1, CoarseBelow = 0.065f };

    private static readonly QualityProfile Ultra = High with
    {
        CreasePairs = 12,
        ShadowPixels = 4096,
        ShadowReach = 46,
        ShadowTaps = 9,
        MaxLamps = 16,
        CoarseBelow = 0.02f,
        SkipBelow = 0.002f,
    };

    public int Samples { get; private init; } = 1;

    /// <summary>Whether a view that is smaller than the window is sharpened as it is stretched.</summary>
    public bool Sharpens { get; private init; }

    /// <summary>The pairs of depth samples that look for creases to darken; 0 for none.</summary>
    public int CreasePairs { get; private init; }

    /// <summary>The side of the shadow map; 0 for no sun shadows.</summary>
    public int ShadowPixels { get; private init; }

    /// <summary>Half the side, in metres, of the ground that the shadow map covers.</summary>
    public float ShadowReach { get; private init; }

    public int ShadowTaps { get; private init; }

    /// <summary>The most lamps that light any one pixel.</summary>
    public int MaxLamps { get; private init; }

    public bool Gloss { get; private init; }

    /// <summary>The share of the view's height under which a thing gets its coarse mesh.</summary>
    public float CoarseBelow { get; private init; }

    /// <summary>The share of the view's height under which a thing is left out.</summary>
    public float SkipBelow { get; private init; }

    public string[] Defines =>
    [
        $"SAMPLES {Samples}", $"CREASE_PAIRS {CreasePairs}", $"SHADOW_TAPS {ShadowTaps}",
        $"MAX_LAMPS {MaxLamps}", $"GLOSS {(Gloss ? 1 : 0)}", $"SHARPENS {(Sharpens ? 1 : 0)}",
    ];

    public static QualityProfile Of(GraphicQuality quality) => quality switch
    {
        GraphicQuality.Low => Low,
        GraphicQuality.Medium => Medium,
        GraphicQuality.Ultra => Ultra,
        _ => IsSoftware ? HighInSoftware : High,
    };
}
