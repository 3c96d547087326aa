namespace Marrowgate.Content;

/// <summary>
/// The four skies and the light that goes with them. Trade runs on for four hours under the night sky, so that one is
/// a bright, blue dusk rather than the dark.
/// </summary>
public static class Skies
{
    public static SkyPhase Sunrise { get; } = new(
        Panorama.Paint(0x5B86C9, 0xC5B4D6, 0xFFD9B0, p => p.Clouds(0xFFEBD6, 0xDDA5B0)),
        Color.Hex(0xBDB4C6), Color.Hex(0xFFD6A8));

    public static SkyPhase Day { get; } = new(
        Panorama.Paint(0x2F7FD8, 0x6FB8F0, 0xDCEFF5, p => p.Clouds(0xFFFFFF, 0xCFE0F2)),
        Color.Hex(0xC4C7D0), Color.Hex(0xFFEBC8));

    public static SkyPhase Sunset { get; } = new(
        Panorama.Paint(0x4F72BE, 0xD9B2C0, 0xFFD596, p => p.Clouds(0xFFE2B8, 0xE58E96)),
        Color.Hex(0xC4B4B8), Color.Hex(0xFFD6A4));

    public static SkyPhase Night { get; } = new(
        Panorama.Paint(0x0B1236, 0x1E2A62, 0x5C5590, p =>
        {
            p.Stars();
            p.Clouds(0x4A5290, 0x303872, count: 12);
        }),
        Color.Hex(0x5E6492), Color.Hex(0x9FB2F0));

    public static LightPresetSO Preset { get; } = new()
    {
        DayFillColor = new(
            (Hour(0), Color.Hex(0x7C86E8)), (Hour(6), Color.Hex(0xFF9F7A)), (Hour(8), Color.Hex(0xFFD84D)),
            (Hour(14), Color.Hex(0xFFAE45)), (Hour(17), Color.Hex(0xF2708F)), (Hour(21), Color.Hex(0x7C86E8))),
        DayLightIntensity = new(
            (Hour(0), 0.25f), (Hour(5.9f), 0.25f), (Hour(8), 1.25f), (Hour(12), 0.9f), (Hour(14), 0.85f),
            (Hour(17), 0.75f), (Hour(17.6f), 0.3f), (Hour(21), 0.25f)),
    };

    /// <summary>Adds the sun, which is the moon by night, and the clock that moves it.</summary>
    public static void Build(Node root, StoreStatusSign sign) => root.Child("Clock").Add(new DayNightManager
    {
        DirectionalLight = root.Child("Sun").Add(new Sun()),
        DayNightPreset = Preset,
        FaderUI = Overlays.Fader(root),
        StoreStatusSign = sign,
        Sunrise = Sunrise,
        Day = Day,
        Sunset = Sunset,
        Night = Night,

        // Where the morning puts it, so that the shadows do not jump when the store first opens.
        SunDirection = -56.2f,
    });

    private static float Hour(float hour) => hour * 60 / DayNightManager.ENDING_TIME;
}
