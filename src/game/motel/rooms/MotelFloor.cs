namespace Marrowgate.Game;

/// <summary>
/// A storey, whose trigger senses only the player. Open rooms show their furniture only on that storey.
/// </summary>
public sealed class MotelFloor : Component, ITriggerListener
{
    public required IReadOnlyList<MotelRoom> MotelRoomList { get; init; }

    void ITriggerListener.TriggerEntered(Collider other) => Tell(playerIsHere: true);

    void ITriggerListener.TriggerExited(Collider other) => Tell(playerIsHere: false);

    private void Tell(bool playerIsHere)
    {
        foreach (var room in MotelRoomList) room.PlayerOnStorey = playerIsHere;
    }
}
