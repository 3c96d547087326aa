/*
 * Lists the sections as a chain in which each needs the one before it, so IDs must stay
 * consecutive from 1.
 */
namespace Marrowgate.Content;

/// <summary>The motel's sections, in the order they are bought. Saves hold the IDs.</summary>
public static class RoomSections
{
    public static IReadOnlyList<RoomSO> All { get; } =
    [
        Section(1, firstRoom: 101, rooms: 4, level: 1, cost: 0),
        Section(2, firstRoom: 105, rooms: 3, level: 3, cost: 400),
        Section(3, firstRoom: 108, rooms: 3, level: 4, cost: 900),
        Section(4, firstRoom: 201, rooms: 5, level: 5, cost: 1200),
        Section(5, firstRoom: 206, rooms: 5, level: 6, cost: 2000),
    ];

    /// <summary>
    /// Section 1 requires -1, meaning none; section 3 requires 2. Rooms are numbered upwards from
    /// firstRoom, so 105 with 3 rooms gives 105 to 107.
    /// </summary>
    private static RoomSO Section(int id, int firstRoom, int rooms, int level, float cost) => new()
    {
        ID = id,
        rooms = [.. Enumerable.Range(firstRoom, rooms)],
        requiredStoreLevel = level,
        requiredRoomID = id == 1 ? -1 : id - 1,
        cost = cost,
    };
}
