namespace Marrowgate.Playtesting;

/// <summary>Puts the motel's state into a prepared save.</summary>
public static class RoomSaves
{
    /// <summary>This and the next are whole rooms of furniture, for <see cref="Furnish"/>.</summary>
    public static readonly (int, Place)[] Cabin =
    [
        (130, At(-0.2f, 0, -4.84f)), (102, At(-1.5f, 0, -5.68f)), (102, At(1.1f, 0, -5.68f)),
        (103, At(-1.5f, 0.56f, -5.68f)), (116, At(1.1f, 0.56f, -5.68f)), (126, At(-0.2f, 1.95f, -5.9f)),
        (129, At(-1.61f, 0, -2.9f, 90)), (109, At(-1.9f, 1.8f, -2.9f, 90)), (122, At(0, 0, -2.9f)),
        (128, At(0, 2.8f, -3.6f)), (127, At(1.72f, 0, -3.9f, -90)), (114, At(1.3f, 0, -2.7f, -90)),
    ];

    public static readonly (int, Place)[] Seaside =
    [
        (119, At(-0.84f, 0, -4.2f, 90)), (102, At(-1.68f, 0, -5.4f, 90)), (103, At(-1.68f, 0.56f, -5.4f, 90)),
        (105, At(-1.9f, 1.8f, -4.2f, 90)), (111, At(1.64f, 0, -4.1f, -90)), (120, At(1.64f, 0.82f, -4.1f, -90)),
        (125, At(0.3f, 0, -5.45f)), (104, At(0.1f, 0, -3)), (117, At(0, 2.8f, -3.8f)), (112, At(-0.7f, 1.7f, -5.9f)),
        (113, At(-1.6f, 0, -2.9f)), (124, At(1.9f, 1.9f, -4.1f, -90)),
    ];

    public static Place At(float x, float y, float z, float yaw = 0) => new(new Vector3(x, y, z), yaw);

    public static void OwnSections(this SaveController save, int count) =>
        save.Progression.UnlockedRoomSectionList = [.. RoomSections.All.Take(count).Select(section => section.ID)];

    /// <summary>A room's record, made with those before it if need be.</summary>
    public static RoomData Room(this SaveController save, int roomID)
    {
        var records = save.Progression.RoomDataList;
        var ids = RoomSections.All.SelectMany(section => section.rooms).TakeWhile(id => id <= roomID);
        records.AddRange([.. ids.Skip(records.Count).Select(id => new RoomData { roomID = id })]);
        return records.Single(record => record.roomID == roomID);
    }

    /// <summary>Puts a guest with all day to stay into each of the rooms.</summary>
    public static void Occupy(this SaveController save, params int[] roomIDs)
    {
        foreach (var room in roomIDs.Select(save.Room))
        {
            (room.roomStatus, room.customerID, room.rentTime, room.endTime) = (RoomStatus.Occupied, 0, 720, 1200);
        }
    }

    /// <summary>
    /// Pieces at places in a room's own space. A save with furniture of its own gets no default beds.
    /// </summary>
    public static void Furnish(this SaveController save, int roomID, params (int FurnitureID, Place At)[] pieces)
    {
        foreach (var (id, at) in pieces) save.AddFurniture(id, SitePlan.Room(roomID).Then(at.Position, at.Yaw));
    }
}
