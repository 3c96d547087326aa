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
        string draft = DraftOf(path);
        try
        {
            using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, content, 0);

                // The file system's own clock is too coarse to order two saves made in quick succession.
                File.SetLastWriteTimeUtc(file, DateTime.UtcNow);
                RandomAccess.FlushToDisk(file);
            }
            if (keepBackup && File.Exists(path)) Rotate(draft, path);
            else File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (IsFault(error))
        {
            // On a full disk, what was written of it takes the room that the next attempt needs.
            Forget(draft);
            throw;
        }
    }

    /// <summary>Where a file is written before it takes the place of the one at <paramref name="path"/>.</summary>
    public static string DraftOf(string path) => path + ".new";

    /// <summary>Removes a file if it can, as what is left of a write that was cut short.</summary>
    public static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFault(error))
        {
            // Harmless: the next write starts it afresh.
        }
    }

    /// <summary>Clears what a kill in the midst of <see cref="Replace"/> leaves beside the file.</summary>
    public static void Settle(string path)
    {
        // A draft of the file was never complete, or never took its place, and nobody was told that it had.
        Forget(DraftOf(path));
        try
        {
            string nextBackup = DraftOf(BackupOf(path));
            if (!File.Exists(nextBackup)) return;

            // Linked to the file before the file was replaced: the backup in place is still the one before it.
            if (HoldSame(nextBackup, path)) Forget(nextBackup);
            else File.Move(nextBackup, BackupOf(path), overwrite: true);
        }
        catch (Exception error) when (IsFault(error))
        {
            // The next write takes the backup's draft out of the way.
        }
    }

    private static bool HoldSame(string path, string other) =>
        File.Exists(other) && File.ReadAllBytes(path).AsSpan().SequenceEqual(File.ReadAllBytes(other));

    /// <summary>Renames a file, or a folder that stands in a file's place.</summary>
    public static void Rename(string path, string newPath)
    {
        if (Directory.Exists(path)) Directory.Move(path, newPath);
        else File.Move(path, newPath);
    }

    /// <summary>A name beside a file under which a damaged copy of it, or another, can be kept for good.</summary>
    /// <param name="label">What the kept copy is.</param>
    public static string AsidePathFor(string path, string label = "damaged") =>
        Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.{label}-{n}").First(name => !Path.Exists(name));

    // Replacing alone would drop the old backup before linking the file in its place, so a kill in between would
    // leave none. The file is linked under a draft name instead, and that renamed over the backup.
    private static void Rotate(string draft, string path)
    {
        string backup = BackupOf(path), nextBackup = DraftOf(backup);
        File.Replace(draft, path, nextBackup);
        try
        {
            File.Move(nextBackup, backup, overwrite: true);
        }
        catch (Exception error) when (IsFault(error))
        {
            // The file is written all the same; the backup left in place is only older.
            Problems.Report($"Could not keep the backup {backup}: {error.Message}");
        }
    }
}
