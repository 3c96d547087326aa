/*
 * Spawns garbage from the pool, with a template picked at random on each call.
 */
namespace Marrowgate.Game;

public sealed class GarbageGenerator : Singleton<GarbageGenerator>
{
    public required IReadOnlyList<Template<Garbage>> Templates { private get; init; }

    public Garbage GenerateGarbage(Vector3 position, Quaternion rotation) =>
        Pool.Spawn(Rng.Pick(Templates), position, rotation);
}
