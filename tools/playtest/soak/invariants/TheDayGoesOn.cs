namespace Marrowgate.Playtesting;

/// <summary>Once the clock has stopped and the last customer has gone, a way to the next day is on offer.</summary>
internal sealed class TheDayGoesOn : Invariant
{
    private const float FadeSeconds = 5;

    protected override void Inspect(World world)
    {
        var buttons = world.All<DayEndButtons>()[0];
        bool isOver = DayNightManager.Instance.DayEnded && CustomerController.Instance.CustomerCount == 0;
        bool isOffered = buttons.DaySummaryButton.Active || buttons.SkipToMorningButton.Active
            || world.All<DaySummaryUI>()[0].Node.Active;
        Allow(FadeSeconds, isOver && !isOffered, "The day", "has ended, and nothing leads to the next");
    }
}
