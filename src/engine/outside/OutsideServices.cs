namespace Marrowgate.Engine;

/// <summary>Everything beyond the game that it calls on. The host, or a test, supplies these.</summary>
public sealed record OutsideServices(
    ISaveFile SaveFile,
    IPreferences Preferences,
    IGameAccount Account,
    IAdService Ads,
    IReviewService Review,
    IAnalytics Analytics,
    ILinks Links,
    Endpoints Endpoints);
