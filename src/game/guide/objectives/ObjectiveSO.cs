namespace Marrowgate.Game;

public sealed class ObjectiveSO
{
    /// <summary>The title.</summary>
    public required string objective { get; init; }

    public required string info { get; init; }

    public required ObjectiveType type { get; init; }

    /// <summary>The target of a counted objective.</summary>
    public int count { get; init; }

    /// <summary>The reward.</summary>
    public int energy { get; init; }
}
