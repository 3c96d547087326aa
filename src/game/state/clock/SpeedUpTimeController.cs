namespace Marrowgate.Game;

/// <summary>Doubles the speed of the whole game for a while, as the reward for an advert.</summary>
public sealed class SpeedUpTimeController : Singleton<SpeedUpTimeController>
{
    private float speedUpCounter;
    private int? secondsShown;

    public required Button SpeedUpTimeButton { get; init; }

    public required Button StopSpedUpTimeButton { get; init; }

    public required Label SpedUpCounterText { get; init; }

    /// <summary>How long it lasts, in real seconds.</summary>
    public required float SpeedUpTimer { get; init; }

    public bool IsTimeSpedUp { get; private set; }

    protected override void Wake()
    {
        SpeedUpTimeButton.OnClick(() => AdsManager.Instance.ShowRewardedAd(SpeedUpTime));
        StopSpedUpTimeButton.OnClick(() => SetSpedUp(false));
        WhenDestroyed(() => Time.Scale = 1);
    }

    protected override void Start() => SetSpedUp(false);

    protected override void Frame()
    {
        // Time spent under another advert is not taken from the player.
        if (!IsTimeSpedUp || Time.IsStopped) return;
        speedUpCounter -= Time.UnscaledDelta;
        ShowCounter();
        if (speedUpCounter < 0) SetSpedUp(false);
    }

    private void SpeedUpTime()
    {
        speedUpCounter = SpeedUpTimer;
        ShowCounter();
        SetSpedUp(true);
    }

    private void SetSpedUp(bool spedUp)
    {
        IsTimeSpedUp = spedUp;
        Time.Scale = spedUp ? 2 : 1;
        (SpeedUpTimeButton.Active, StopSpedUpTimeButton.Active) = (!spedUp, spedUp);
    }

    private void ShowCounter()
    {
        int seconds = (int)MathF.Ceiling(speedUpCounter);
        if (seconds != secondsShown) SpedUpCounterText.Text = $"Stop! ({seconds}s)";
        secondsShown = seconds;
    }
}
