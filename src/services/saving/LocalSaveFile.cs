namespace Marrowgate.Services;

/// <summary><c>save.json</c> in the data folder, with the save before it as <c>save.json.bak</c>.</summary>
public sealed class LocalSaveFile(string folder) : ISaveFile
{
    // Damaged files that could not be renamed yet. Nothing is written while one is in the way.
    private readonly HashSet<string> stuck = [];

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
            string aside = Disk.AsidePathFor(FilePath, damaged ? "damaged" : "kept");
            Disk.Replace(aside, content, keepBackup: false);
            return Path.GetFileName(aside);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            Problems.Report($"Could not keep a copy of {FilePath}: {error.Message}");
            return null;
        }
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
