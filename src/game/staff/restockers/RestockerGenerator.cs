/*
 * Spawns restockers from one template through the pool, at the position and rotation given.
 */
namespace Marrowgate.Game;

public sealed class RestockerGenerator : Singleton<RestockerGenerator>
{
    public required Template<Restocker> Template { private get; init; }

    public Restocker SpawnRestocker(Vector3 position, Quaternion rotation) => Pool.Spawn(Template, position, rotation);
}
