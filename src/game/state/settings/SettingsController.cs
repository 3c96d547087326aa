/*
 * Holds no settings of its own: it reads and writes the saved settings in SaveController and
 * passes each change to the video, the sound or the player's camera. Wake first brings the saved
 * numbers into range, then Start applies them all through LoadSettings. After that the settings
 * panel calls the toggles, which step or flip one saved value and apply it at once.
 */
using System.Net;

namespace Marrowgate.Game;

/// <summary>Changes the player's saved settings and puts them into effect. It also opens the game's links.</summary>
public sealed class SettingsController : Singleton<SettingsController>
{
    private const int QualityLevels = 4;
    /// <summary>
    /// An index into FrameRates, not a rate: 1 stands for 60.
    /// </summary>
    private const int UsualFrameRate = 1;

    private static readonly int[] FrameRates = [30, 60, 90];

    /// <summary>Shares of the window's own size, by <see cref="ScreenResolution"/>.</summary>
    private static readonly float[] ResolutionScales = [0.4f, 0.6f, 0.85f, 1];

    public float Sensitivity => Settings.Sensitivity;

    public string Quality => ((GraphicQuality)Settings.GraphicQuality).ToString();

    public string Resolution => Enum.GetName((ScreenResolution)Settings.ScreenResolution) ?? "Custom";

    public bool Music => Settings.Music;

    public bool Sound => Settings.Sound;

    private static SettingsContainer Settings => SaveController.Instance.Settings;

    private static OutsideServices Services => SaveController.Instance.Services;

    private static VideoSettings Video => Runtime.Current.Video;

    public void ToggleGraphicQualityLeft() => StepGraphicQuality(-1);

    public void ToggleGraphicQualityRight() => StepGraphicQuality(1);

    public void ToggleScreenResolutionLeft() => StepScreenResolution(-1);

    public void ToggleScreenResolutionRight() => StepScreenResolution(1);

    public void ToggleTargetFrameRateLeft() => StepTargetFrameRate(-1);

    public void ToggleTargetFrameRateRight() => StepTargetFrameRate(1);

    /// <summary>
    /// Assigned from right to left: the saved value is written first, then the camera gets the same
    /// number.
    /// </summary>
    public void SetSensitivity(float value) =>
        PlayerController.Instance.CameraRotateSensitivity = Settings.Sensitivity = value;

    /// <summary>
    /// The assignment yields the flipped value, so the saved setting and the sound controller
    /// agree. Switching on also picks a random track.
    /// </summary>
    public void ToggleMusic() => SoundController.Instance.SetMusicAudio(Settings.Music = !Music);

    public void ToggleSound() => SoundController.Instance.SetSoundAudio(Settings.Sound = !Sound);

    public void TermsOfService() => LinkOpener.Open(Services.Endpoints.TermsPage);

    public void PrivacyPolicy() => LinkOpener.Open(Services.Endpoints.PrivacyPage);

    public void RateUs() => AppRatingManager.Instance.DirectlyOpen(giveStarterPack: false);

    public void Email() => LinkOpener.Open($"mailto:{Services.Endpoints.FeedbackMail}"
        + $"?subject={Escape("Marrowgate")}&body={Escape("** Give your feedback here **")}");

    // A save may hold anything, so it is put right before the settings panel starts and reads it.
    protected override void Wake()
    {
        Settings.GraphicQuality = Math.Clamp(Settings.GraphicQuality, 0, QualityLevels - 1);
        Settings.ScreenResolution = Math.Clamp(Settings.ScreenResolution, 0, ResolutionScales.Length - 1);
        // The cast turns a negative index into a huge one (-1 becomes 4294967295), so a single
        // comparison catches both ends. A bad index falls back to the usual rate, where the two
        // settings above go to the nearest end.
        if ((uint)Settings.TargetFrameRate >= FrameRates.Length) Settings.TargetFrameRate = UsualFrameRate;
        // Only NaN and the infinities are replaced here, by the value a new container starts with.
        // A finite value passes, however large, and is left to the slider's range.
        if (!float.IsFinite(Sensitivity)) Settings.Sensitivity = new SettingsContainer().Sensitivity;
    }

    protected override void Start() => LoadSettings();

    private void LoadSettings()
    {
        SetGraphicsQuality();
        SetScreenResolution();
        SetTargetFrameRate();
        // This starts the music as well as unmuting it, since SetMusicAudio plays a random track
        // when given true.
        SoundController.Instance.SetMusicAudio(Music);
        SoundController.Instance.SetSoundAudio(Sound);
        SetSensitivity(Sensitivity);
    }

    private static void SetGraphicsQuality() => Video.Quality = (GraphicQuality)Settings.GraphicQuality;

    private static void SetTargetFrameRate() => Video.TargetFrameRate = FrameRates[Settings.TargetFrameRate];

    private static void SetScreenResolution() =>
        Video.ResolutionScale = ResolutionScales[Settings.ScreenResolution];

    private static void StepGraphicQuality(int step) =>
        Step(ref Settings.GraphicQuality, step, QualityLevels, SetGraphicsQuality);

    private static void StepScreenResolution(int step) =>
        Step(ref Settings.ScreenResolution, step, ResolutionScales.Length, SetScreenResolution);

    private static void StepTargetFrameRate(int step) =>
        Step(ref Settings.TargetFrameRate, step, FrameRates.Length, SetTargetFrameRate);

    /// <summary>The choices wrap round.</summary>
    private static void Step(ref int choice, int step, int choices, Action apply)
    {
        // Adding the number of choices keeps the sum from going negative, as % would keep the
        // minus sign. With 4 choices, a step of -1 from 0 gives (0 - 1 + 4) % 4 = 3, and a step of
        // 1 from 3 gives 8 % 4 = 0. The result goes through the ref into the saved settings before
        // apply runs, because apply reads it back from there.
        choice = (Math.Clamp(choice, 0, choices - 1) + step + choices) % choices;
        apply();
    }

    /// <summary>
    /// UrlEncode writes a space as "+", which a mailto address would show as a plus. A real plus in
    /// the text is "%2B" by then, so the replacement touches spaces alone.
    /// </summary>
    private static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
