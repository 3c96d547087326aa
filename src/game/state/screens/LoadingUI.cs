namespace Marrowgate.Game;

/// <summary>The loading screen. It moves on when its time is up and the saved game has been read.</summary>
public sealed class LoadingUI : Component
{
    private const int GameScene = 1;

    private float loadingCounter;
    private bool isLoading;

    public required PrivacyUI PrivacyUI { get; init; }

    public required FaderUI FaderUI { get; init; }

    public required Image LoadingFillImage { get; init; }

    public required Label LoadingText { get; init; }

    public required Label VersionText { get; init; }

    public required float LoadingTimer { get; init; }

    public void Hide()
    {
        isLoading = false;
        Runtime.Current.Audio.MasterVolume = 1;
        FaderUI.FadeIn();
        Tween.Delay(Node, FaderUI.Seconds, () => Scene.Load(GameScene));
    }

    protected override void Start()
    {
        Runtime.Current.Audio.MasterVolume = 0;
        isLoading = true;
        VersionText.Text = $"Prod. Ver. {typeof(LoadingUI).Assembly.GetName().Version!.ToString(3)}";
        PrivacyUI.OnAnswered += (_, _) => Hide();
    }

    protected override void Frame()
    {
        if (!isLoading) return;
        // Real time, which unlike game time takes in full the long frames in which the drawing is made ready.
        loadingCounter += Time.UnscaledDelta;
        LoadingFillImage.FillAmount = loadingCounter / LoadingTimer;
        LoadingText.Text = $"LOADING...{MathF.Round(LoadingFillImage.FillAmount * 100)}%";
        if (loadingCounter <= LoadingTimer || !SaveController.Instance.InitialLoad) return;

        isLoading = false;
        if (SaveController.Instance.Permissions.AllowAnalytics) Hide();
        else PrivacyUI.Show();
    }
}
