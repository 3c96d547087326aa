namespace Marrowgate.Game;

/// <summary>Decides when the HUD offers the day's summary, and when the skip to the morning.</summary>
public sealed class DayEndButtons : Component
{
    public required Button DaySummaryButton { get; init; }

    public required Button SkipToMorningButton { get; init; }

    /// <summary>Shown with the first summary of a game.</summary>
    public required Widget Hint { private get; init; }

    private static DayNightManager Clock => DayNightManager.Instance;

    private static bool IsDaySettled => DailyStatisticsManager.Instance.IsDaySettled;

    public void Withdraw() => DaySummaryButton.Active = Hint.Active = false;

    protected override void Start()
    {
        // A game loaded at night also hears of its day's end: it is offered the summary if that day was left unsettled
        // when the game closed, and the morning if not.
        bool isLate = Clock.CurrentTime is < DayNightManager.STARTING_TIME or >= CustomerController.CUSTOMER_END_TIME;
        SkipToMorningButton.Active = isLate && IsDaySettled;
        SkipToMorningButton.OnClick(SkipToMorning);

        Clock.OnTick += (_, _) => FollowClock();
        Clock.OnCurrentDayEnded += (_, _) => PromptIfDue();
        CustomerController.Instance.OnAllCustomersRemoved += (_, _) =>
        {
            bool isOver = Clock.CurrentTime >= CustomerController.CUSTOMER_END_TIME || Clock.DayEnded;
            if (isOver && !IsDaySettled) PromptDaySummary();
        };
    }

    private void FollowClock()
    {
        if (Clock.CurrentTime == CustomerController.CUSTOMER_END_TIME) PromptIfDue();
        if (Clock.CurrentTime != DayNightManager.STARTING_TIME) return;
        SkipToMorningButton.Active = false;
        Withdraw();
    }

    private void PromptIfDue()
    {
        bool isOver = SkipToMorningButton.Active || IsDaySettled;
        if (!isOver && CustomerController.Instance.CustomerCount == 0) PromptDaySummary();
    }

    private void PromptDaySummary()
    {
        DaySummaryButton.Active = true;
        var progression = SaveController.Instance.Progression;
        if (!progression.IsDaySummaryOpened) progression.IsDaySummaryOpened = Hint.Active = true;
    }

    private void SkipToMorning()
    {
        Clock.StartNewDay();
        SkipToMorningButton.Active = false;
        Withdraw();
        SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);
    }
}
