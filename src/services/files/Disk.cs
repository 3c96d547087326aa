namespace Marrowgate.Services;

/// <summary>File handling that survives a kill or a power cut at any moment.</summary>
internal static class Disk
{
    /// <summary>Whether an exception is the file system's doing rather than a bug.</summary>
    public static bool IsFault(Exception error) => error is IOException or UnauthorizedAccessException;

    public static string BackupOf(string path) => path + ".bak";

    public static Dated<byte[]> Read(string path) => new(File.ReadAllBytes(path), File.GetLastWriteTimeUtc(path));

    /// <summary>Writes a sibling file, flushes it, and renames it over the old one, which may be kept.</summary>
    public static void Replace(string path, byte[] content, bool keepBackup)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = path + ".new";
        using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, content, 0);

            // The file system's own clock is too coarse to order two saves made in quick succession.
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow);
            RandomAccess.FlushToDisk(file);
        }
        if (keepBackup && File.Exists(path)) File.Replace(draft, path, BackupOf(path));
        else File.Move(draft, path, overwrite: true);
    }

    /// <summary>A name beside a damaged file under which it can be kept for good.</summary>
    public static string AsidePathFor(string path) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
}
