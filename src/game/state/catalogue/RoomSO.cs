namespace Marrowgate.Game;

/// <summary>A section of the motel, bought as a whole.</summary>
public sealed class RoomSO
{
    public required int ID { get; init; }

    /// <summary>The IDs of its rooms.</summary>
    public required int[] rooms { get; init; }

    public required int requiredStoreLevel { get; init; }

    /// <summary>The section that must be owned first, or -1.</summary>
    public int requiredRoomID { get; init; } = -1;

    public required float cost { get; init; }
}
