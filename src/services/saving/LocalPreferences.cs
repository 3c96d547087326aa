using System.Text.Json;

namespace Marrowgate.Services;

/// <summary><c>preferences.json</c> in the data folder.</summary>
public sealed class LocalPreferences(string folder) : IPreferences
{
    private readonly string path = Path.Combine(folder, "preferences.json");

    /// <summary>Makes every write fail; values then last only for this run.</summary>
    public bool FailWrites { get; set; }

    private Dictionary<string, int> Values =>
        field ??= JsonFile.Read(path, ServicesJsonContext.Default.Preferences) ?? [];

    public int GetInt(string name) => Values.GetValueOrDefault(name);

    public void SetInt(string name, int value)
    {
        if (Values.TryGetValue(name, out int known) && known == value) return;
        Values[name] = value;
        try
        {
            if (FailWrites) throw new IOException("Writing has been switched off.");
            byte[] text = JsonSerializer.SerializeToUtf8Bytes(Values, ServicesJsonContext.Default.Preferences);
            Disk.Replace(path, text, keepBackup: false);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            Problems.Report($"Could not write {path}: {error.Message}");
        }
    }
}
