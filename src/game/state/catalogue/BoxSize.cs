namespace Marrowgate.Game;

/// <summary>Named in inches. Saved by number.</summary>
public enum BoxSize
{
    _15x15x15,
    _20x20x10,
    _20x10x7,
    _20x20x20,
    _8x8x8,
    _30x20x20,
    _40x26x26,
}
