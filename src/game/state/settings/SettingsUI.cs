/*
 * Binds the panel's controls to SettingsController and shows the values that result. A change runs
 * its action, then NoteChange, which marks an advert as due and rereads the values. Show refreshes
 * the values before the panel appears, and the back button hides it through Hide, which uses up
 * the mark.
 */
namespace Marrowgate.Game;

/// <summary>The settings panel. Leaving it after a change is a moment for an advert.</summary>
public sealed class SettingsUI : Component
{
    private bool showAd;

    public required Button BackButton { get; init; }

    public required Slider SensitivitySlider { get; init; }

    public required Label SensitivityText { get; init; }

    public required ChoiceArrows Quality { get; init; }

    public required ChoiceArrows FrameRate { get; init; }

    public required ChoiceArrows Resolution { get; init; }

    public required OnOffButtons Music { get; init; }

    public required OnOffButtons Sound { get; init; }

    public required Button TermsButton { get; init; }

    public required Button PrivacyButton { get; init; }

    public required Button RateUsButton { get; init; }

    public required Button MailButton { get; init; }

    private static SettingsController Settings => SettingsController.Instance;

    public void Show()
    {
        ShowValues();
        Node.Active = true;
    }

    public void Hide(bool shouldShowAd)
    {
        Node.Active = false;
        // The mark is cleared only when an advert is asked for. Hiding without one keeps it for a
        // later exit, while opening the panel and going back with nothing changed asks for none.
        if (!shouldShowAd || !showAd) return;
        showAd = false;
        AdsManager.Instance.ShowInterstitialAd();
    }

    protected override void Start()
    {
        BackButton.OnClick(() => Hide(shouldShowAd: true)).WithClickSound();
        Bind(Quality, Settings.ToggleGraphicQualityLeft, Settings.ToggleGraphicQualityRight);
        Bind(FrameRate, Settings.ToggleTargetFrameRateLeft, Settings.ToggleTargetFrameRateRight);
        Bind(Resolution, Settings.ToggleScreenResolutionLeft, Settings.ToggleScreenResolutionRight);
        Bind(Music, Settings.ToggleMusic);
        Bind(Sound, Settings.ToggleSound);
        TermsButton.OnClick(Settings.TermsOfService).WithClickSound();
        PrivacyButton.OnClick(Settings.PrivacyPolicy).WithClickSound();
        RateUsButton.OnClick(Settings.RateUs).WithClickSound();
        MailButton.OnClick(Settings.Email).WithClickSound();
        // Attached before the slider gets its value below, so that a ValueChanged raised by that
        // assignment reaches the saved setting too.
        SensitivitySlider.ValueChanged += (_, value) =>
        {
            Settings.SetSensitivity(value);
            NoteChange();
        };

        // The slider's range also reins in a saved value that lies outside it.
        SensitivitySlider.Value = Settings.Sensitivity;
        // The panel puts itself away once it is bound, and Show brings it back.
        Hide(shouldShowAd: false);
    }

    private void Bind(ChoiceArrows arrows, Action left, Action right)
    {
        Bind(arrows.Left, left);
        Bind(arrows.Right, right);
    }

    /// <summary>
    /// Both buttons run the same toggle, as just one of them shows at a time; NoteChange then swaps
    /// them.
    /// </summary>
    private void Bind(OnOffButtons pair, Action toggle)
    {
        Bind(pair.On, toggle);
        Bind(pair.Off, toggle);
    }

    /// <summary>
    /// The order matters: the change must be made before NoteChange reads the values, or the labels
    /// would show the old ones.
    /// </summary>
    private void Bind(Button button, Action change) => button.OnClick(change).OnClick(NoteChange).WithClickSound();

    private void NoteChange()
    {
        showAd = true;
        ShowValues();
    }

    private void ShowValues()
    {
        SensitivityText.Text = $"{Settings.Sensitivity:0.0}";
        Quality.Choice.Text = Settings.Quality;
        // Read from the video settings, since the saved frame rate is an index. It is therefore
        // right only once the change has been applied.
        FrameRate.Choice.Text = $"{Runtime.Current.Video.TargetFrameRate} FPS";
        Resolution.Choice.Text = Settings.Resolution;
        Music.Show(Settings.Music);
        Sound.Show(Settings.Sound);
    }
}
