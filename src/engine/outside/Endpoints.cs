namespace Marrowgate.Engine;

/// <summary>The keys and addresses that the game hands to the outside services.</summary>
/// <param name="AdAppKey">What the ad service knows the game by.</param>
/// <param name="TermsPage">The terms of service.</param>
/// <param name="PrivacyPage">The privacy policy.</param>
/// <param name="StorePage">The game's own page, where it can be rated.</param>
/// <param name="FeedbackMail">Where feedback goes.</param>
public sealed record Endpoints(
    string AdAppKey, string TermsPage, string PrivacyPage, string StorePage, string FeedbackMail);
