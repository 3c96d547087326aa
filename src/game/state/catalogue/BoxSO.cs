namespace Marrowgate.Game;

/// <summary>A kind of box.</summary>
public sealed class BoxSO
{
    public required int ID { get; init; }

    /// <summary>How boxes of this kind stack in a rack slot.</summary>
    public required GridLayout gridLayoutInStorage { get; init; }
}
