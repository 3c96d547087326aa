/*
 * Holds layers 0 to 31 as the bits of an int; With and Without return new sets.
 */
namespace Marrowgate.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // Layers 0 and 2 give 1 | 4 = 5; no layers give 0, the empty set.
        foreach (int layer in layers) bits |= 1 << layer;
        return new(bits);
    }

    public LayerMask With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
