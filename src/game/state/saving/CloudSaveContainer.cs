using System.Text.Json.Serialization;

namespace Marrowgate.Game;

/// <summary>The six containers together: all that a snapshot holds, and all that the local file does.</summary>
public sealed class CloudSaveContainer
{
    [JsonPropertyName(SaveController.PROGRESSION)]
    public ProgressionContainer progression = new();

    [JsonPropertyName(SaveController.TUTORIAL)]
    public TutorialContainer tutorial = new();

    [JsonPropertyName(SaveController.OBJECTIVE)]
    public ObjectiveContainer objective = new();

    [JsonPropertyName(SaveController.PRICE)]
    public PriceContainer price = new();

    [JsonPropertyName(SaveController.SETTINGS)]
    public SettingsContainer settings = new();

    [JsonPropertyName(SaveController.PERMISSIONS)]
    public PermissionsContainer permissions = new();

    /// <summary>Whether the text that this game was read from held any of the containers (a null one is none).</summary>
    [JsonIgnore]
    internal bool NamesAContainer { get; set; }

    /// <summary>The text that this game was read from; null for a new one.</summary>
    [JsonIgnore]
    internal byte[]? Source { get; set; }
}
