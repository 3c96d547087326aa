namespace Marrowgate.Game;

/// <summary>A banknote or a coin that is handed back as change.</summary>
public sealed class Money : Component
{
    /// <summary>In dollars.</summary>
    public required float Value { get; init; }

    public required AudioName AudioName { get; init; }
}
