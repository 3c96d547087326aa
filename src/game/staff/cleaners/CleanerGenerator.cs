namespace Marrowgate.Game;

public sealed class CleanerGenerator : Singleton<CleanerGenerator>
{
    /// <summary>The looks, of which each new cleaner gets one at random.</summary>
    public required IReadOnlyList<Template<Cleaner>> Templates { private get; init; }

    public Cleaner SpawnCleaner(Vector3 position, Quaternion rotation) =>
        Pool.Spawn(Rng.Pick(Templates), position, rotation);
}
