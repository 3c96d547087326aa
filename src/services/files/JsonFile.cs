using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Marrowgate.Services;

internal static class JsonFile
{
    /// <summary>What a small settings file holds; null if it is missing or, with a report, unusable.</summary>
    public static T? Read<T>(string path, JsonTypeInfo<T> type) where T : class
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var stream = File.OpenRead(path);
            return JsonSerializer.Deserialize(stream, type);
        }
        catch (Exception error) when (error is JsonException || Disk.IsFault(error))
        {
            Problems.Report($"Ignoring {path}: {error.Message}");
            return null;
        }
    }
}
