namespace Marrowgate.Game;

/// <summary>
/// A rentable room. It owns its saved record, and keeps its signs, door and garbage in step with its status.
/// </summary>
public sealed partial class MotelRoom : Component
{
    private readonly RoomFurnishing furnishing = new();
    private readonly RoomLitter litter;

    public MotelRoom() => (litter, Stay) = (new(this), new(this));

    public required int RoomID { get; init; }

    /// <summary>From wall to wall and floor to ceiling, in world space.</summary>
    public required Bounds Interior { get; init; }

    public required Door Door { get; init; }

    public required RoomSigns Signs { get; init; }

    /// <summary>
    /// In front of the door, facing away: where guests and cleaners walk to, and where a guest comes out.
    /// </summary>
    public required Node Entry { get; init; }

    /// <summary>Saved by position.</summary>
    public required IReadOnlyList<Paintable> PaintableList { get; init; }

    public float BaseRoomRent { get; init; } = 10;

    public RoomData RoomData { get; private set; } = new();

    public RoomStatus RoomStatus
    {
        get => RoomData.roomStatus;
        set
        {
            RoomData.roomStatus = value;
            UpdateRoomInfo();
        }
    }

    /// <summary>Whether the guest has walked in.</summary>
    public bool CustomerInRoom
    {
        get => RoomData.customerInRoom;
        set => RoomData.customerInRoom = value;
    }

    /// <summary>The guest's look, or -1.</summary>
    public int CustomerID
    {
        get => RoomData.customerID;
        set => RoomData.customerID = value;
    }

    /// <summary>The rent of one hour.</summary>
    public float RoomRent => BaseRoomRent + furnishing.Rent;

    /// <summary>Whether a guest or a cleaner has the room.</summary>
    public bool IsTaken => RoomStatus is RoomStatus.Occupied or RoomStatus.Cleaning;

    public IReadOnlyList<Furniture> Furniture => furnishing.Pieces;

    public IReadOnlyList<Garbage> GarbageList => litter.Pieces;

    public int GarbageCount => GarbageList.Count;

    internal RoomStay Stay { get; }

    public void AddFurniture(Furniture piece)
    {
        furnishing.Add(piece);
        Signs.Show(this);
    }

    public void RemoveFurniture(Furniture piece)
    {
        furnishing.Remove(piece);
        Signs.Show(this);
    }

    /// <summary>One piece was swept up.</summary>
    public void RemoveGarbage(Garbage piece)
    {
        litter.Remove(piece);
        if (RoomStatus != RoomStatus.Dirty || GarbageCount > 0) return;
        BecomeClean();
        SoundController.Instance.PlayAudioClip(AudioName.Purchase);
    }

    /// <summary>A cleaner has finished.</summary>
    public void RemoveAllGarbage()
    {
        litter.Clear();
        BecomeClean();
    }

    /// <summary>Takes a record, saved or fresh. Nobody is on the way to a room when the scene opens.</summary>
    internal void Bind(RoomData record)
    {
        RoomData = record;
        if (!Enum.IsDefined(record.roomStatus)) record.roomStatus = RoomStatus.Available;
        if (record.roomStatus == RoomStatus.Cleaning) record.roomStatus = RoomStatus.Dirty;
        record.customerInRoom = record.roomStatus == RoomStatus.Occupied;
        foreach (var (index, surface) in PaintableList.Index())
        {
            if (index == record.paintableDataList.Count) record.paintableDataList.Add(new());
            surface.Bind(record.paintableDataList[index]);
        }
    }

    protected override void Start()
    {
        Door.Room = this;
        Door.OnDoorInteract += (_, _) => UpdateVisibility();
        Stay.FollowClock();
        UpdateRoomInfo();
    }

    private void UpdateRoomInfo()
    {
        Signs.Show(this);
        Door.IsOccupied = IsTaken;
        if (RoomStatus == RoomStatus.Dirty && GarbageCount == 0) litter.Scatter();
    }

    private void BecomeClean()
    {
        RoomStatus = RoomStatus.Available;
        RoomManager.Instance.NotifyRoomChange(RoomID);
        NotificationController.Instance.DisplayMessage($"Room {RoomID} cleaned!", Color.Green);
    }
}
