/*
 * Sells one motel section, subject to store level and to ownership of the required section. The
 * inherited Start calls Describe and then Refresh. A purchase of any section refreshes the row,
 * since it may be the one this row waits for.
 */
namespace Marrowgate.Game;

/// <summary>A section of the motel, which also needs the section before it.</summary>
public sealed class RoomPurchaseSingleUI : LevelPurchaseRow
{
    public required RoomSO Room { get; init; }

    public required Label RequiredRoomSectionText { get; init; }

    public required Widget OwnedMarker { get; init; }

    protected override int RequiredStoreLevel => Room.requiredStoreLevel;

    private static RoomSectionController Sections => RoomSectionController.Instance;

    protected override void Purchase() => Sections.PurchaseRoomSection(Room.ID);

    protected override void Describe()
    {
        CostText.Text = $"${Room.cost}";
        RequiredStoreLevelText.Text = $"Required Hotel Level: {RequiredStoreLevel}";
        RequiredRoomSectionText.Text = $"Required Room Section: {Room.requiredRoomID}";
        Sections.OnRoomSectionPurchased += (_, _) => Refresh();
    }

    protected override void Refresh()
    {
        base.Refresh();
        bool ownsRequired = Sections.IsRoomSectionOwned(Room.requiredRoomID);
        Mark(RequiredRoomSectionText, ownsRequired);
        // Narrows the level test made by the base. With the level met but section 2 required and
        // not owned, true & false disables the button; a requiredRoomID of -1 passes without any
        // section.
        PurchaseButton.Interactable &= ownsRequired || Room.requiredRoomID == -1;
        // Reads Interactable, so it must come after both tests.
        OwnedMarker.Active = PurchaseButton.Interactable && Sections.IsRoomSectionOwned(Room.ID);
        PurchaseButton.Active = !OwnedMarker.Active;
    }
}
