namespace Marrowgate.Game;

/// <summary>Takes pieces of change from the pool, lying flat.</summary>
public sealed class MoneyGenerator : Singleton<MoneyGenerator>
{
    /// <summary>In the order of <see cref="Cash"/>.</summary>
    public required IReadOnlyList<Template<Money>> Banknotes { private get; init; }

    /// <summary>In the order of <see cref="Coin"/>.</summary>
    public required IReadOnlyList<Template<Money>> Coins { private get; init; }

    public Money GenerateCash(Cash cash, Vector3 position) =>
        Pool.Spawn(Banknotes[(int)cash], position, Rotations.Yaw(Rng.Range(0f, 360f)));

    public Money GenerateCoin(Coin coin, Vector3 position) =>
        Pool.Spawn(Coins[(int)coin], position, Rotations.Euler(90, 0, 0));
}
