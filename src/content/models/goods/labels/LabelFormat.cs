namespace Marrowgate.Content;

/// <summary>What a pack asks of its label.</summary>
/// <param name="Size">In metres.</param>
/// <param name="SafeWidth">The share of the width that can be read from in front.</param>
public readonly record struct LabelFormat(Vector2 Size, float SafeWidth)
{
    /// <summary>A pale label, for glass that already shows the colour of what is inside.</summary>
    public bool IsPaper { get; init; }

    /// <summary>Sealed along the top and bottom, as a bag is.</summary>
    public bool IsCrimped { get; init; }
}
