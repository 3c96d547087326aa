namespace Marrowgate.Services;

/// <summary><c>save.json</c> in the data folder, with the save before it as <c>save.json.bak</c>.</summary>
public sealed class LocalSaveFile(string folder) : ISaveFile
{
    // Damaged files that could not be renamed yet. Nothing is written while one is in the way.
    private readonly HashSet<string> stuck = [];

    /// <summary>
    /// How many games set aside for another that took their place stay beside the save: enough for a long spell of
    /// trouble, and few enough that a life of syncing does not fill the folder. The oldest goes first.
    /// </summary>
    public const int MostGamesKept = 10;

    public string FilePath { get; } = Path.Combine(folder, "save.json");

    /// <summary>Makes every write fail, as on a full disk.</summary>
    public bool FailWrites { get; set; }

    public bool FoundDamage { get; private set; }

    public bool FoundDamagedBackup { get; private set; }

    public Dated<T>? Read<T>(Func<byte[], T?> parse) where T : class
    {
        Disk.Settle(FilePath);
        var findings = new List<string>();
        var newest = Read(FilePath, parse, findings);

        // Read even behind a save that loads, or the first save would rotate a damaged backup away unseen.
        var backup = Read(Disk.BackupOf(FilePath), parse, findings);
        var saved = newest ?? backup;
        FoundDamagedBackup = newest != null && findings.Count > 0;
        FoundDamage = findings.Count > 0 && !FoundDamagedBackup;
        if (findings.Count > 0)
        {
            string next = newest != null ? "loading the save"
                : saved != null ? "loading the backup" : "starting a new game";
            Problems.Report($"{string.Join("; ", findings)}; {next}.");
        }
        return saved;
    }

    public bool Write(byte[] content)
    {
        try
        {
            if (FailWrites) throw new IOException("Writing has been switched off.");
            foreach (string path in stuck.Where(File.Exists).ToList()) SetAside(path);
            stuck.Clear();
            Disk.Replace(FilePath, content, keepBackup: true);
            return true;
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            Problems.Report($"Could not save the game to {FilePath}: {error.Message}");
            return false;
        }
    }

    public string? KeepCopy(byte[] content, bool damaged)
    {
        try
        {
            // Numbered on from the last, so that the numbers tell the oldest.
            string aside = damaged
                ? Disk.AsidePathFor(FilePath)
                : $"{FilePath}.kept-{KeptGames().LastOrDefault().Number + 1}";
            Disk.Replace(aside, content, keepBackup: false);
            if (!damaged) KeptGames().SkipLast(MostGamesKept).ToList().ForEach(old => Disk.Forget(old.Path));
            return Path.GetFileName(aside);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            Problems.Report($"Could not keep a copy of {FilePath}: {error.Message}");
            return null;
        }
    }

    /// <summary>The games kept beside the save, oldest first.</summary>
    private List<(int Number, string Path)> KeptGames()
    {
        string prefix = Path.GetFileName(FilePath) + ".kept-";
        if (!Directory.Exists(folder)) return [];
        return [.. new DirectoryInfo(folder).EnumerateFileSystemInfos(prefix + "*")
            .Select(file => (Number: int.TryParse(file.Name[prefix.Length..], out int n) ? n : 0, Path: file.FullName))
            .Where(kept => kept.Number > 0)
            .OrderBy(kept => kept.Number)];
    }

    private Dated<T>? Read<T>(string path, Func<byte[], T?> parse, List<string> findings) where T : class
    {
        if (!File.Exists(path)) return null;
        string finding = $"{path} is damaged";
        try
        {
            var bytes = Disk.Read(path);
            if (parse(bytes.Content) is { } content) return new(content, bytes.SavedAt);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            finding = $"{path} cannot be read";
        }

        try
        {
            findings.Add($"{finding} and is kept as {Path.GetFileName(SetAside(path))}");
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            stuck.Add(path);
            findings.Add($"{finding} and is left as it is");
        }
        return null;
    }

    private static string SetAside(string path)
    {
        string aside = Disk.AsidePathFor(path);
        File.Move(path, aside);
        return aside;
    }
}
