namespace Marrowgate.Game;

/// <summary>Starts the analytics core, and its data collection only if the player has agreed.</summary>
public sealed class AnalyticsStartup : Component
{
    private static IAnalytics Analytics => SaveController.Instance.Services.Analytics;

    protected override void Wake() => Analytics.StartCore(_ => InitializeAnalytics());

    private static void InitializeAnalytics()
    {
        bool hasAgreed = SaveController.Instance.Permissions.AllowAnalytics;
        if (Analytics.IsCoreStarted && hasAgreed) Analytics.StartDataCollection();
    }
}
