using System.Collections.Concurrent;

namespace Marrowgate.Engine;

/// <summary>Where every <see cref="Baked{T}"/> puts in its order, so that a host can have them all made early.</summary>
public static class Bakery
{
    internal static ConcurrentQueue<Action> Orders { get; } = [];

    /// <summary>Makes everything declared so far. Several threads may call this at once.</summary>
    public static void BakeAll()
    {
        while (Orders.TryDequeue(out var order)) order();
    }
}
