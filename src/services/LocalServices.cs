namespace Marrowgate.Services;

/// <summary>The stand-ins for all outside services, on one data folder, which is theirs alone until disposed.</summary>
public sealed class LocalServices : IDisposable
{
    private readonly FolderLock folderLock;
    private readonly Endpoints endpoints;

    /// <exception cref="DataFolderInUseException">Another copy is using the folder, or its lock is blocked.</exception>
    public LocalServices(string dataFolder, AppSettings settings)
    {
        string folder = Path.GetFullPath(dataFolder);
        folderLock = FolderLock.Take(folder);
        SaveFile = new LocalSaveFile(folder);
        Preferences = new LocalPreferences(folder);
        Account = new FolderAccount(Path.Combine(folder, settings.CloudFolder));
        Ads = new HouseAds(settings.Interstitials);
        endpoints = new Endpoints(
            settings.AdAppKey, settings.TermsPage, settings.PrivacyPage, settings.StorePage + settings.AppIdentifier,
            settings.FeedbackMail);
    }

    public LocalSaveFile SaveFile { get; }

    public LocalPreferences Preferences { get; }

    public FolderAccount Account { get; }

    public HouseAds Ads { get; }

    public LocalReview Review { get; } = new();

    public SilentAnalytics Analytics { get; } = new();

    public SystemLinks Links { get; } = new();

    /// <summary>The same services, as the game sees them.</summary>
    public OutsideServices Outside => new(SaveFile, Preferences, Account, Ads, Review, Analytics, Links, endpoints);

    public void Dispose() => folderLock.Dispose();
}
