namespace Marrowgate.Game;

/// <summary>Starts the analytics core with the game scene, and its data collection only if the player has agreed.</summary>
public sealed class AnalyticsStartup : Component
{
    private static IAnalytics Analytics => SaveController.Instance.Services.Analytics;

    protected override void Wake() => Analytics.StartCore(_ => InitializeAnalytics());

    private static void InitializeAnalytics()
    {
        if (Analytics.IsCoreStarted && SaveController.Instance.Permissions.AllowAnalytics) Analytics.StartDataCollection();
    }
}
