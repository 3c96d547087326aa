namespace Marrowgate.Services;

/// <summary>Keeps a second copy of the game out of a data folder. It ends with the process.</summary>
internal sealed class FolderLock(IDisposable? handle) : IDisposable
{
    // "Locked by another", as Linux, macOS and Windows say it.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    /// <exception cref="DataFolderInUseException">Another copy holds the lock, or something is in its way.</exception>
    public static FolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(File.OpenHandle(LockOf(folder), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            // Two copies cannot hurt each other where neither can write; each failed save will say so. Anywhere else,
            // a lock that can't be taken (a folder of that name, say) keeps nobody out unless it refuses every copy.
            if (!CanWriteIn(folder)) return new(null);
            string what = Directory.Exists(LockOf(folder)) ? "folder" : "unreadable file";
            throw new DataFolderInUseException(folder, inTheWay: $"the {what} {LockOf(folder)}");
        }
    }

    private static string LockOf(string folder) => Path.Combine(folder, "lock");

    private static bool CanWriteIn(string folder)
    {
        try
        {
            string probe = Path.Combine(folder, Path.GetRandomFileName());
            using var file = File.OpenHandle(
                probe, FileMode.CreateNew, FileAccess.Write, options: FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            return false;
        }
    }

    public void Dispose() => handle?.Dispose();
}
