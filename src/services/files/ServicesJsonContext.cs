using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marrowgate.Services;

[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNameCaseInsensitive = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AppSettings))]
[JsonSerializable(typeof(Dictionary<string, int>), TypeInfoPropertyName = "Preferences")]
internal sealed partial class ServicesJsonContext : JsonSerializerContext;
