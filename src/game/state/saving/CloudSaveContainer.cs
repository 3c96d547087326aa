using System.Text.Json.Serialization;

namespace Marrowgate.Game;

/// <summary>The six containers together: all that a snapshot holds, and all that the local file does.</summary>
public sealed class CloudSaveContainer
{
    public ProgressionContainer progression = new();
    public TutorialContainer tutorial = new();
    public ObjectiveContainer objective = new();
    public PriceContainer price = new();
    public SettingsContainer settings = new();
    public PermissionsContainer permissions = new();

    /// <summary>The text that this game was read from; null for a new one.</summary>
    [JsonIgnore]
    internal byte[]? Source { get; set; }
}
