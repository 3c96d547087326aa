/*
 * Drives the sky and the sun from the day clock. EnterPhaseAt starts a five-second blend when a
 * phase begins, while UpdateLighting sets the sun's intensity and pitch from the smooth light time
 * in each frame that the clock runs. The two meet in SunDirection, which the phases write and
 * UpdateLighting turns into the light's rotation.
 */
namespace Marrowgate.Game;

public sealed partial class DayNightManager
{
    public const int SunsetTime = 840;

    private const int SunriseTime = 180;
    private const int NightTime = 1020;

    private const float BlendSeconds = 5;
    private const float DayYaw = -56.2f;
    private const float NightYaw = -83.3f;
    private const float MidnightPitch = -60.5f;
    private const float ClosingPitch = 153.2f;

    public required Sun DirectionalLight { get; init; }

    public required LightPresetSO DayNightPreset { get; init; }

    public required SkyPhase Night { get; init; }

    public required SkyPhase Sunrise { get; init; }

    public required SkyPhase Day { get; init; }

    public required SkyPhase Sunset { get; init; }

    /// <summary>The sun's yaw in degrees. The phases move it.</summary>
    public float SunDirection { get; set; } = -40;

    private float DayProgress => dayLightTime / ENDING_TIME;

    public Color EvaluateDayFillColor() => DayNightPreset.DayFillColor.Evaluate(DayProgress);

    /// <summary>
    /// Night wraps past midnight, so it takes both ends: 0 and 1100 give 1020, while 600 gives 480.
    /// Start uses the result to enter the phase that a loaded time lies in.
    /// </summary>
    private static int PhaseStartBefore(int time) => time switch
    {
        < SunriseTime or >= NightTime => NightTime,
        < STARTING_TIME => SunriseTime,
        < SunsetTime => STARTING_TIME,
        _ => SunsetTime,
    };

    /// <summary>Begins the phase that starts at exactly this time, if one does.</summary>
    private void EnterPhaseAt(int time)
    {
        // Only an exact match counts, so ticks must land on these minutes; the default step of 5
        // does so from both 0 and 480.
        switch (time)
        {
            case SunriseTime:
                BlendSky(Night, Sunrise);
                SwingSun(NightYaw, DayYaw);
                break;
            case STARTING_TIME:
                BlendSky(Sunrise, Day);
                // Set outright, since StartNewDay can jump here without passing sunrise and its
                // swing.
                SunDirection = DayYaw;
                Raise(OnMorning);
                break;
            case SunsetTime:
                BlendSky(Day, Sunset);
                Raise(OnEvening);
                break;
            case NightTime:
                BlendSky(Sunset, Night);
                SwingSun(DayYaw, NightYaw);
                break;
        }
    }

    private void BlendSky(SkyPhase from, SkyPhase to)
    {
        var sky = Scene.Current.Stage.Sky;
        Show(0);
        Tween.Progress(Node, BlendSeconds, Show);

        // Blends may overlap, so each sets everything: the one begun last then has the last word.
        void Show(float progress)
        {
            sky.Texture1 = progress < 1 ? from.Skybox : to.Skybox;
            sky.Texture2 = to.Skybox;
            sky.Blend = progress;
            sky.Ambient = Color.Lerp(from.AmbientColor, to.AmbientColor, progress);
            DirectionalLight.Color = Color.Lerp(from.LightColor, to.LightColor, progress);
        }
    }

    private void SwingSun(float from, float to) => Tween.Value(Node, from, to, BlendSeconds, yaw => SunDirection = yaw);

    private void UpdateLighting()
    {
        if (!DirectionalLight.Enabled) return;
        DirectionalLight.Intensity = DayNightPreset.DayLightIntensity.Evaluate(DayProgress);
        // EndDay resets the light time to 0, which would give a pitch of 0, so the closing pitch
        // is held while the day is over. Otherwise 08:00 gives -60.5 + 213.7 * 480 / 1260, about
        // 20.9 degrees, and negative results are raised to 0.
        float pitch = DayEnded ? ClosingPitch : Math.Max(0, Maths.Lerp(MidnightPitch, ClosingPitch, DayProgress));
        DirectionalLight.Node.LocalRotation = Rotations.Euler(pitch, SunDirection, 0);
    }
}
