namespace Marrowgate.Playtesting;

/// <summary>Puts the motel's state into a prepared save.</summary>
public static class RoomSaves
{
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
