namespace Marrowgate.Playtesting;

/// <summary>Seeing a day to its end, and starting the next.</summary>
public static class DayVerbs
{
    public static bool IsSummaryOffered(this Playtest game) => game.All<DayEndButtons>()[0].DaySummaryButton.Active;

    /// <summary>Works a counter until nobody more will come to it today, and steps away.</summary>
    /// <param name="beforeEach">Called when a customer has unloaded, before the scanning.</param>
    public static ScriptedPlayer ServeUntilEvening(this ScriptedPlayer player, Action<Checkout>? beforeEach = null)
    {
        var counter = CheckoutManager.Instance.Checkouts[0];
        var customers = CustomerController.Instance;
        player.EnterCheckout(counter);
        while (true)
        {
            player.Game.WaitUntil(() => counter.Belt.ProductCount > 0 || IsOver(), "a customer or the evening", 300);
            if (counter.Belt.ProductCount == 0) return player.LeaveCheckout();
            beforeEach?.Invoke(counter);
            player.ServeCustomer();
        }

        bool IsOver() => customers.CustomerCount == 0 && DayNightManager.Instance.CurrentTime
            is >= CustomerController.CUSTOMER_END_TIME or < DayNightManager.STARTING_TIME;
    }

    public static ScriptedPlayer WaitForClosingTime(this ScriptedPlayer player) =>
        player.Game.WaitUntil(() => DayNightManager.Instance.DayEnded, "21:00", 200).Player;

    /// <summary>Waits until the summary is offered, and opens it, declining a rating that the day's close asks for.</summary>
    public static ScriptedPlayer OpenSummary(this ScriptedPlayer player) =>
        player.Game.WaitUntil(player.Game.IsSummaryOffered, "the summary to be offered", 90).Player
            .DeclineRating().Press("Day summary").Wait(0.4f);

    /// <summary>
    /// Pays the open summary's bill, first declining a rating that the day's close has asked for over it. What follows
    /// is the night, or else the bankruptcy panel.
    /// </summary>
    public static ScriptedPlayer Settle(this ScriptedPlayer player) =>
        player.DeclineRating().Press("Continue").Wait(0.5f);

    public static ScriptedPlayer SkipToMorning(this ScriptedPlayer player) => player.Press("Skip to morning").Game
        .WaitUntil(() => DayNightManager.Instance.CurrentTime == DayNightManager.STARTING_TIME, "the morning", 3)
        .Player;
}
