namespace Marrowgate.Playtesting;

/// <summary>The player's own luck. It is kept apart from the game's, which starts afresh at every launch.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random source = new(~seed);

    public bool Chance(float probability) => source.NextSingle() < probability;

    public float Range(float min, float max) => min + (max - min) * source.NextSingle();

    /// <summary>Both ends included.</summary>
    public int Roll(int min, int max) => source.Next(min, max + 1);

    /// <exception cref="PlaytestException">There is nothing to pick.</exception>
    public T Pick<T>(IEnumerable<T> choices) => choices.ToList() is { Count: > 0 } list
        ? list[source.Next(list.Count)]
        : throw new PlaytestException($"There is no suitable {typeof(T).Name}");
}
