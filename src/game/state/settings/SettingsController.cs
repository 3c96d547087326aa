using System.Net;

namespace Marrowgate.Game;

/// <summary>Changes the player's saved settings and puts them into effect. It also opens the game's links.</summary>
public sealed class SettingsController : Singleton<SettingsController>
{
    private const int QualityLevels = 4;
    private const int UsualFrameRate = 1;

    private static readonly int[] FrameRates = [30, 60, 90];

    /// <summary>Shares of the window's own size, by <see cref="ScreenResolution"/>.</summary>
    private static readonly float[] ResolutionScales = [0.4f, 0.6f, 0.85f, 1];

    public float Sensitivity => Settings.Sensitivity;

    public string Quality => ((Quality)Settings.GraphicQuality).ToString();

    public string Resolution => Enum.GetName((ScreenResolution)Settings.ScreenResolution) ?? "Custom";

    public bool Music => Settings.Music;

    public bool Sound => Settings.Sound;

    private static SettingsContainer Settings => SaveController.Instance.Settings;

    private static OutsideServices Services => SaveController.Instance.Services;

    private static VideoSettings Video => Runtime.Current.Video;

    /// <param name="step">−1 for the choice to the left, 1 for that to the right. The choices wrap round.</param>
    public void ToggleGraphicQuality(int step) => Step(ref Settings.GraphicQuality, step, QualityLevels);

    /// <inheritdoc cref="ToggleGraphicQuality"/>
    public void ToggleScreenResolution(int step) => Step(ref Settings.ScreenResolution, step, ResolutionScales.Length);

    /// <inheritdoc cref="ToggleGraphicQuality"/>
    public void ToggleTargetFrameRate(int step) => Step(ref Settings.TargetFrameRate, step, FrameRates.Length);

    public void SetSensitivity(float value) =>
        PlayerController.Instance.CameraRotateSensitivity = Settings.Sensitivity = value;

    public void ToggleMusic() => SoundController.Instance.SetMusicAudio(Settings.Music = !Music);

    public void ToggleSound() => SoundController.Instance.SetSoundAudio(Settings.Sound = !Sound);

    public void TermsOfService() => Services.Links.Open(Services.Endpoints.TermsPage);

    public void PrivacyPolicy() => Services.Links.Open(Services.Endpoints.PrivacyPage);

    public void RateUs() => AppRatingManager.Instance.DirectlyOpen(giveStarterPack: false);

    public void Email() => Services.Links.Open($"mailto:{Services.Endpoints.FeedbackMail}"
        + $"?subject={Escape("Marrowgate")}&body={Escape("** Give your feedback here **")}");

    // A save may hold anything, so it is put right before the settings panel starts and reads it.
    protected override void Wake()
    {
        Settings.GraphicQuality = Math.Clamp(Settings.GraphicQuality, 0, QualityLevels - 1);
        if ((uint)Settings.TargetFrameRate >= FrameRates.Length) Settings.TargetFrameRate = UsualFrameRate;
        if (!float.IsFinite(Sensitivity)) Settings.Sensitivity = new SettingsContainer().Sensitivity;
    }

    protected override void Start()
    {
        ApplyVideo();
        SoundController.Instance.SetMusicAudio(Music);
        SoundController.Instance.SetSoundAudio(Sound);
        SetSensitivity(Sensitivity);
    }

    private static void Step(ref int choice, int step, int choices)
    {
        choice = (Math.Clamp(choice, 0, choices - 1) + step + choices) % choices;
        ApplyVideo();
    }

    private static void ApplyVideo()
    {
        Video.Quality = (Quality)Settings.GraphicQuality;
        Video.TargetFrameRate = FrameRates[Settings.TargetFrameRate];
        if ((uint)Settings.ScreenResolution < ResolutionScales.Length)
        {
            Video.ResolutionScale = ResolutionScales[Settings.ScreenResolution];
        }
    }

    private static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
