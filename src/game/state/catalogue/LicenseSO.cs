namespace Marrowgate.Game;

/// <summary>A licence to sell a line of products.</summary>
public sealed class LicenseSO
{
    public required int ID { get; init; }

    public required ProductSO[] products { get; init; }

    public required int requiredStoreLevel { get; init; }

    public required float cost { get; init; }
}
