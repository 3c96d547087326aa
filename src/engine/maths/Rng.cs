namespace Marrowgate.Engine;

/// <summary>The game's one source of chance. With a fixed seed and frame time, a run repeats exactly.</summary>
public static class Rng
{
    private static Random source = new();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * source.NextSingle();

    public static bool Chance(float probability) => source.NextSingle() < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
