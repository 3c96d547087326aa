namespace Marrowgate.Game;

/// <summary>
/// The registry of the rooms: their saved records, check-in and check-out, and whose furniture is whose.
/// </summary>
public sealed class RoomManager : Singleton<RoomManager>
{
    /// <summary>The share of its price that a piece of furniture adds to its room's hourly rent.</summary>
    public const float RentPriceMultiplier = 0.05f;

    private const float DefaultRent = 10;

    /// <summary>Carries the ID of a room whose status has changed.</summary>
    public event EventHandler<int>? OnRoomListChanged;

    /// <summary>Saved by position.</summary>
    public required IReadOnlyList<MotelRoom> MotelRoomList { get; init; }

    public MotelRoom? GetRoomFromID(int roomID) => MotelRoomList.FirstOrDefault(room => room.RoomID == roomID);

    public MotelRoom? GetRoomAt(Vector3 point) => MotelRoomList.FirstOrDefault(room => room.Interior.Contains(point));

    public bool IsRoomRented(int roomID) => GetRoomFromID(roomID)?.RoomStatus == RoomStatus.Occupied;

    public bool IsRoomCleaning(int roomID) => GetRoomFromID(roomID)?.RoomStatus == RoomStatus.Cleaning;

    public float GetRoomRent(int roomID) => GetRoomFromID(roomID)?.RoomRent ?? DefaultRent;

    public Node RoomEntryFromRoomID(int roomID) => GetRoomFromID(roomID)!.Entry;

    public List<MotelRoom> GetDirtyMotelRoomList() =>
        [.. MotelRoomList.Where(room => room.RoomStatus == RoomStatus.Dirty)];

    /// <summary>Checks a guest in.</summary>
    public void AddRoom(int roomID, int customerID, int rentalTimeInHours)
    {
        if (GetRoomFromID(roomID) is not { RoomStatus: not RoomStatus.Occupied } room) return;
        room.Stay.Begin(customerID, rentalTimeInHours);
        NotifyRoomChange(roomID);
    }

    /// <summary>Checks a guest out.</summary>
    public void RemoveRoom(int roomID)
    {
        if (GetRoomFromID(roomID) is not { RoomStatus: RoomStatus.Occupied } room) return;
        room.Stay.End();
        NotifyRoomChange(roomID);
    }

    public void NotifyRoomChange(int roomID) => OnRoomListChanged?.Invoke(this, roomID);

    /// <summary>
    /// The first owned room that is free and that the player is not in; a dirty one only if no clean one is.
    /// </summary>
    public bool TryGetAvailableRoom(out int roomID)
    {
        var pick = MotelRoomList
            .Where(room => !room.IsTaken && !room.PlayerInRoom)
            .Where(room => RoomSectionController.Instance.IsRoomUnlocked(room.RoomID))
            .MinBy(room => room.RoomStatus);
        roomID = pick?.RoomID ?? -1;
        return pick != null;
    }

    /// <summary>
    /// A motel piece placed at a pose joins the room that holds its middle. The middle of one that hangs on a wall or
    /// from a ceiling is on the side that it faces, so it is in one room only.
    /// </summary>
    public void PutInRoom(Furniture piece, Vector3 position, Quaternion rotation)
    {
        if (!piece.IsMotelFurniture) return;
        GetRoomAt(position + rotation.Rotate(piece.PlacingMode.Volume.Centre))?.AddFurniture(piece);
    }

    public void TakeOutOfRoom(Furniture piece) =>
        MotelRoomList.FirstOrDefault(room => room.Furniture.Contains(piece))?.RemoveFurniture(piece);

    protected override void Wake()
    {
        var records = SaveController.Instance.Progression.RoomDataList;
        foreach (var (index, room) in MotelRoomList.Index())
        {
            if (index == records.Count) records.Add(new() { roomID = room.RoomID });
            room.Bind(records[index]);
        }
    }

    protected override void Start()
    {
        foreach (var piece in Scene.Current.Root.GetAll<Furniture>())
        {
            if (piece is { IsMotelFurniture: true, FurnitureData.isThrown: false })
            {
                PutInRoom(piece, piece.Node.Position, piece.Node.Rotation);
            }
        }
    }
}
