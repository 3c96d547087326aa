using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Marrowgate.Services;

/// <summary><c>preferences.json</c> in the data folder.</summary>
public sealed class LocalPreferences(string folder) : IPreferences
{
    private const string ComputerKey = "ComputerID";

    /// <summary>Where the ID was made: a fingerprint of the computer's name and the folder.</summary>
    private const string PlaceKey = "ComputerPlace";

    private readonly string path = Path.Combine(folder, "preferences.json");

    // A damaged file that could not be renamed. It is never written over.
    private bool stuck;

    /// <summary>Makes every write fail; values then last only for this run.</summary>
    public bool FailWrites { get; set; }

    public bool FoundDamage
    {
        get
        {
            _ = Values;
            return field;
        }
        private set;
    }

    public int ComputerID
    {
        get
        {
            if (field != 0) return field;
            string where = $"{Environment.MachineName}|{Path.GetFullPath(folder)}";
            int place = BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(where)));
            if (GetInt(PlaceKey) != place || GetInt(ComputerKey) == 0)
            {
                SetInt(ComputerKey, Random.Shared.Next(1, int.MaxValue));
                SetInt(PlaceKey, place);
            }
            return field = GetInt(ComputerKey);
        }
    }

    private Dictionary<string, int> Values => field ??= Load();

    public int GetInt(string name) => Values.GetValueOrDefault(name);

    public void SetInt(string name, int value)
    {
        if (Values.TryGetValue(name, out int known) && known == value) return;
        Values[name] = value;
        try
        {
            if (FailWrites) throw new IOException("Writing has been switched off.");
            if (stuck) throw new IOException("A damaged file that could not be set aside is in the way.");
            byte[] text = JsonSerializer.SerializeToUtf8Bytes(Values, ServicesJsonContext.Default.Preferences);
            Disk.Replace(path, text, keepBackup: false);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            Problems.Report($"Could not write {path}: {error.Message}");
        }
    }

    /// <summary>The values in the file; none if it is missing or damaged, and then it is set aside.</summary>
    private Dictionary<string, int> Load()
    {
        if (JsonFile.TryRead(path, ServicesJsonContext.Default.Preferences, out var values)) return values ?? [];
        FoundDamage = true;
        try
        {
            string aside = Disk.AsidePathFor(path);
            Disk.Rename(path, aside);
            Problems.Report($"The damaged {path} is kept as {Path.GetFileName(aside)}");
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            stuck = true;
            Problems.Report($"The damaged {path} is left as it is: {error.Message}");
        }
        return [];
    }
}
