namespace Marrowgate.Services;

/// <summary>What <c>appsettings.json</c> says. Whatever it leaves out keeps the value given here.</summary>
public sealed record AppSettings
{
    /// <summary>Where cloud snapshots go: a full path, or one within the data folder.</summary>
    public string CloudFolder { get; set; } = "cloud";

    /// <summary>Whether adverts may appear that the player has not asked for.</summary>
    public bool Interstitials { get; set; } = true;

    public string AdAppKey { get; set; } = "3a77a6a7e";

    // Each page is an https address, or a file in the pages folder beside the executable.
    public string TermsPage { get; set; } = "pages/terms.html";

    public string PrivacyPage { get; set; } = "pages/privacy.html";

    /// <summary>The game's page is this, with <see cref="AppIdentifier"/> on the end.</summary>
    public string StorePage { get; set; } = "pages/";

    public string AppIdentifier { get; set; } = "marrowgate.html";

    public string FeedbackMail { get; set; } = "feedback@marrowgate.example";

    /// <summary>Reads the file beside the executable.</summary>
    public static AppSettings Load() => JsonFile.Read(
        Path.Combine(AppContext.BaseDirectory, "appsettings.json"), ServicesJsonContext.Default.AppSettings) ?? new();
}
