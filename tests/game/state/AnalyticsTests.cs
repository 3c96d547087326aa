/*
 * Answers the consent question and checks that basic analytics start whatever the answer, while
 * collection is asked for only after "Agree" and a core that starts.
 */
namespace Marrowgate.Tests;

public sealed class AnalyticsTests
{
    [Theory]
    [InlineData("Agree", false, true)]
    [InlineData("Agree", true, false)]
    [InlineData("Not now", false, false)]
    public void CollectionStartsOnlyWithConsent(string answer, bool coreFails, bool collects)
    {
        using var game = new Playtest();
        var analytics = game.Services.Analytics;
        analytics.FailsToStart = coreFails;
        game.Player.Press(answer).Game.EnterWorld();
        Assert.Equal((true, collects), (analytics.IsBasicInitialised, analytics.WasAskedToCollect));
    }
}
