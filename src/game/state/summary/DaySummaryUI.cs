namespace Marrowgate.Game;

/// <summary>Shows the day's figures, settles them, and leads on to the night or the next morning.</summary>
public sealed class DaySummaryUI : FadingDialog
{
    private bool skipToMorning;

    /// <summary>The HUD, which makes way for the summary.</summary>
    public required Widget BaseUI { private get; init; }

    public required DayEndButtons DayEndButtons { private get; init; }

    public required DayFigures Figures { private get; init; }

    public required BankruptcyUI BankruptcyUI { private get; init; }

    public required Button RefundButton { private get; init; }

    public required Button ContinueButton { private get; init; }

    public required Button SkipToMorningToggleButton { private get; init; }

    public required Widget SkipTick { private get; init; }

    protected override void Start()
    {
        DayEndButtons.DaySummaryButton.OnClick(Open);
        SkipToMorningToggleButton.OnClick(ToggleSkip);
        ContinueButton.OnClick(() => Settle(refund: false));
        RefundButton.OnClick(() => AdsManager.Instance.ShowRewardedAd(() => Settle(refund: true)));
        Node.Active = false;
    }

    private static void PlayClick() => SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);

    private void Open()
    {
        DayEndButtons.Withdraw();
        BaseUI.Active = false;
        OverlayUI.Instance.HideTopLeft();
        DailyStatisticsManager.Instance.ComputeStatistics();
        Figures.Show(DailyStatisticsManager.Instance);
        SkipTick.Active = skipToMorning;
        FadeIn();
        PlayClick();
    }

    private void ToggleSkip()
    {
        SkipTick.Active = skipToMorning = !skipToMorning;
        PlayClick();
    }

    private void Settle(bool refund)
    {
        // An advert may close after the day has been settled without it.
        if (!IsOpen || BankruptcyUI.IsOpen) return;
        DailyStatisticsManager.Instance.UpdateBalance(refund);
        if (Cents.In(MoneyController.Instance.Money) < 0) BankruptcyUI.Show(resolved: Close);
        else Close();
        PlayClick();
    }

    private void Close()
    {
        FadeOut();
        Tween.Delay(Node, FadeSeconds, () =>
        {
            if (skipToMorning) DayNightManager.Instance.StartNewDay();
            else DayNightManager.Instance.ContinueNight();

            // Whoever left while the summary was up has offered it again, for a day that it has just settled.
            DayEndButtons.Withdraw();
            DayEndButtons.SkipToMorningButton.Active = !skipToMorning;
            BaseUI.Active = true;
            OverlayUI.Instance.ShowTopLeft();
        });
    }
}
