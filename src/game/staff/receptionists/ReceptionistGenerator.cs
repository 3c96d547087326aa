/*
 * Takes a receptionist from the pool at the given pose; ReceptionistRoster then assigns the desk.
 */
namespace Marrowgate.Game;

public sealed class ReceptionistGenerator : Singleton<ReceptionistGenerator>
{
    public required Template<Receptionist> Template { private get; init; }

    public Receptionist SpawnReceptionist(Vector3 position, Quaternion rotation) =>
        Pool.Spawn(Template, position, rotation);
}
