using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Marrowgate.Services;

internal static class JsonFile
{
    /// <summary>What a small settings file holds; null if it is missing or, with a report, unusable.</summary>
    public static T? Read<T>(string path, JsonTypeInfo<T> type) where T : class =>
        TryRead(path, type, out var content) ? content : null;

    /// <param name="content">What the file holds; null if it is missing or unusable.</param>
    /// <returns>False, with a report, if the file is there but unusable.</returns>
    public static bool TryRead<T>(string path, JsonTypeInfo<T> type, out T? content) where T : class
    {
        content = null;
        if (!Path.Exists(path)) return true;
        try
        {
            if (Directory.Exists(path)) throw new IOException("It is a folder.");
            using var stream = File.OpenRead(path);
            content = JsonSerializer.Deserialize(stream, type) ?? throw new JsonException("It holds nothing.");
            return true;
        }
        catch (Exception error) when (error is JsonException || Disk.IsFault(error))
        {
            Problems.Report($"Ignoring {path}: {error.Message}");
            return false;
        }
    }
}
