using System.Text.Json.Serialization;

namespace Marrowgate.Game;

/// <summary>Generated at build time, so that a launch spends none on reflection.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(CloudSaveContainer))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;
