/*
 * Plays a whole campaign from a fixed seed, writes out every day's report, and then judges the
 * balance of the game from the collected days. Most checks look at overlapping runs of days, so a
 * dull or lopsided stretch is found wherever it begins.
 */
using Xunit.Abstractions;

namespace Marrowgate.Tests;

public sealed class CampaignTests(ITestOutputHelper output)
{
    private const float StartingMoney = 250;

    /// <summary>A day brings only a dozen visitors, so luck is evened out over this many.</summary>
    private const int DaysInStage = 4;

    [Fact]
    public void ANewGameIsPlayedToItsLastObjectiveAndIsInBalance()
    {
        using var campaign = new Campaign(seed: 1);
        while (!campaign.IsWon) output.WriteLine($"{campaign.PlayDay()}");
        var days = campaign.Days;

        Assert.InRange(days.Count, 10, 20);
        Assert.True(days[0].Money > StartingMoney, "The first day ends in profit");
        foreach (var stage in Stretches(days, DaysInStage))
        {
            float store = stage.Sum(day => day.StoreMargin), motel = stage.Sum(day => day.MotelTakings);
            Assert.InRange(store / (store + motel), 0.15f, 0.85f);
        }
        Assert.All(Stretches(days, 3), stretch => Assert.Contains(stretch, day => day.Firsts.Count > 0));
        Assert.All(Stretches(days, 6), stretch => Assert.NotEqual(stretch[0].Objective, stretch[^1].Objective));

        var staffed = days.FindAll(day => day.Wages > 0);
        // Average throws on an empty list, so this also demands that a cashier was paid on at
        // least one day.
        Assert.True(staffed.Average(day => day.StoreMargin) > CheckoutManager.Instance.Cashiers.DailyWage);
        Assert.All(staffed, day => Assert.True(day.StoreMargin + day.MotelTakings > day.Wages));
    }

    /// <summary>
    /// Gives every run of the wanted length: 12 days and length 4 make 9 runs. If there are fewer
    /// days than that it gives none or throws, which the earlier check for at least 10 days rules
    /// out.
    /// </summary>
    private static IEnumerable<List<DayReport>> Stretches(List<DayReport> days, int length) =>
        Enumerable.Range(0, days.Count - length + 1).Select(first => days.GetRange(first, length));
}
