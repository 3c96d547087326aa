namespace Marrowgate.Game;

/// <summary>A room's button on the board: its number and rent, in the colour of its status.</summary>
public sealed class RoomRentUI : Component
{
    public required int RoomID { get; init; }

    public required Button Button { get; init; }

    public required Label RoomNumberText { private get; init; }

    public required Label RentAmountText { private get; init; }

    public required Widget RentInfo { private get; init; }

    public required Widget LockedOverlay { private get; init; }

    /// <summary>Marks the room that the quote beside the board is for.</summary>
    public required Widget SelectionRing { private get; init; }

    /// <summary>For the text of a free room, whose colour is too bright for white.</summary>
    public required Color DarkInk { private get; init; }

    /// <summary>Whether the ring shows this room as the one quoted.</summary>
    public bool IsMarked => SelectionRing.Active;

    public static Color ColorOf(RoomStatus status) => status switch
    {
        RoomStatus.Occupied => ColorUtility.OccupiedColor,
        RoomStatus.Dirty => ColorUtility.DirtyColor,
        RoomStatus.Cleaning => ColorUtility.CleaningColor,
        _ => ColorUtility.AvailableColor,
    };

    protected override void Wake() =>
        Button.OnClick(() => ReceptionInteraction.Instance.ShowRentalInfo(RoomID)).WithClickSound();

    protected override void Start()
    {
        RoomSectionController.Instance.OnRoomSectionPurchased += (_, _) => Sync();
        ReceptionInteraction.Instance.OnInteractionStarted += (_, _) => Sync();
        RoomManager.Instance.OnRoomListChanged += (_, changed) =>
        {
            if (changed == RoomID) Sync();
        };
        RoomNumberText.Text = $"{RoomID}";
    }

    protected override void LateFrame()
    {
        bool isQuoted = ReceptionInteraction.Instance.Quote?.RoomID == RoomID;
        if (SelectionRing.Active != isQuoted) SelectionRing.Active = isQuoted;
    }

    private void Sync()
    {
        bool isUnlocked = RoomSectionController.Instance.IsRoomUnlocked(RoomID);
        (RentInfo.Active, LockedOverlay.Active) = (isUnlocked, !isUnlocked);
        if (!isUnlocked) return;

        var room = RoomManager.Instance.GetRoomFromID(RoomID)!;
        Button.Color = ColorOf(room.RoomStatus);
        RentAmountText.Text = $"${room.RoomRent:0.00}";
        RoomNumberText.Color = RentAmountText.Color = room.RoomStatus == RoomStatus.Available ? DarkInk : Color.White;
    }
}
