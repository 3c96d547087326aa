namespace Marrowgate.Services;

/// <summary>The stand-ins for all outside services, on one data folder, which is theirs alone until disposed.</summary>
public sealed class LocalServices : IDisposable
{
    private readonly FolderLock folderLock;

    /// <exception cref="DataFolderInUseException">Another copy of the game is using the folder.</exception>
    public LocalServices(string dataFolder, AppSettings settings)
    {
        string folder = Path.GetFullPath(dataFolder);
        folderLock = FolderLock.Take(folder);
        SaveFile = new LocalSaveFile(folder);
        Preferences = new LocalPreferences(folder);
        Account = new FolderAccount(Path.Combine(folder, settings.CloudFolder));
    }

    public LocalSaveFile SaveFile { get; }

    public LocalPreferences Preferences { get; }

    public FolderAccount Account { get; }

    /// <summary>The same services, as the game sees them.</summary>
    public OutsideServices Outside => new(SaveFile, Preferences, Account);

    public void Dispose() => folderLock.Dispose();
}
