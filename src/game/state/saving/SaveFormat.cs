using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Marrowgate.Game;

/// <summary>
/// The saved form: one JSON object of six containers, in pure ASCII (other characters are escaped). The local file and
/// the snapshot differ only in the first letter of the six keys.
/// </summary>
public sealed class SaveFormat
{
    public static readonly SaveFormat Local = new(key => key);
    public static readonly SaveFormat Cloud = new(key => key.ToLowerInvariant());

    private readonly JsonSerializerOptions options;

    private SaveFormat(Func<string, string> spellKey) => options = new JsonSerializerOptions
    {
        // One body that physics has flung to infinity must not cost the player the whole game.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,

        // The game never writes a key twice, so a text that does is damaged; the last of them must not pass for it.
        AllowDuplicateProperties = false,
        IncludeFields = true,
        TypeInfoResolver = SaveJsonContext.Default
            .WithAddedModifier(type => NameMembers(type, spellKey))
            .WithAddedModifier(TreatNullAsMissing),
    };

    public byte[] Write(CloudSaveContainer game) => JsonSerializer.SerializeToUtf8Bytes(game, options);

    /// <summary>
    /// The game, with defaults for whatever is missing; null if the text is damaged or misshapen, or holds none of the
    /// six containers, which makes it some other file that must not be saved over.
    /// </summary>
    public CloudSaveContainer? Read(byte[] text)
    {
        try
        {
            // Read as a stream, which forgives the byte order mark that some editors add.
            var game = JsonSerializer.Deserialize<CloudSaveContainer>(new MemoryStream(text), options);
            if (game is not { NamesAContainer: true }) return null;
            game.Source = text;
            return game;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void NameMembers(JsonTypeInfo type, Func<string, string> spellKey)
    {
        if (type.Type == typeof(CloudSaveContainer))
        {
            foreach (var container in type.Properties)
            {
                container.Name = spellKey(container.Name);
                var set = container.Set!;
                container.Set = (game, value) =>
                {
                    ((CloudSaveContainer)game).NamesAContainer = true;
                    set(game, value);
                };
            }
        }
        else if (type.Type == typeof(Vector3) || type.Type == typeof(Quaternion))
        {
            foreach (var other in type.Properties.Where(p => p.Name is not ("X" or "Y" or "Z" or "W")).ToList())
            {
                type.Properties.Remove(other);
            }
            foreach (var axis in type.Properties) axis.Name = axis.Name.ToLowerInvariant();
        }
    }

    private static void TreatNullAsMissing(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        foreach (var member in type.Properties)
        {
            if (member.PropertyType.IsValueType || member.Set is not { } set) continue;
            member.Set = (owner, value) =>
            {
                // Arrays are grids, in which null is a free cell. In a list it is nothing at all.
                if (value is IList { IsFixedSize: false } list)
                {
                    while (list.Contains(null)) list.Remove(null);
                }
                if (value != null) set(owner, value);
            };
        }
    }
}
