/*
 * Binds the four buttons to the furniture mode, then mirrors the ghost's verdict in every late
 * frame. PlacingMode.Judge sets CanBePlaced and PlacedOnCorrectSurface; Refresh only reads them,
 * so it must run after the judging to show this frame's answer.
 */
namespace Marrowgate.Game;

/// <summary>The placing buttons. While the ghost is red, PLACE is greyed and a card says where the piece goes.</summary>
public sealed class FurnitureInteractionUI : InteractionPanel<FurnitureInteraction>
{
    public required Button ThrowButton { get; init; }

    public required Button PlaceButton { get; init; }

    public required Button RotateButton { get; init; }

    public required Button PackButton { get; init; }

    public required Widget Hint { get; init; }

    public required Label HintText { get; init; }

    protected override void Bind()
    {
        ThrowButton.OnClick(Mode.ThrowFurniture);
        PlaceButton.OnClick(Mode.PlaceFurniture);
        RotateButton.OnClick(Mode.RotateFurniture);
        PackButton.OnClick(Mode.PackFurniture);
    }

    protected override void Show()
    {
        // Refreshing first keeps the panel from appearing with the previous piece's button state
        // and hint.
        Refresh();
        base.Show();
    }

    // After the mode has judged the ghost in this frame.
    protected override void LateFrame() => Refresh();

    /// <summary>
    /// The first match wins, so the order of the tests matters. RoomFloor with Floor gives "Goes on
    /// a floor"; RoomFloor alone gives "Goes on a room's floor".
    /// </summary>
    private static string WhereItGoes(IReadOnlyList<PlacingTag> surfaces)
    {
        bool Takes(PlacingTag surface) => surfaces.Contains(surface);
        if (Takes(PlacingTag.RoomWall)) return "Goes on a room's wall";
        if (Takes(PlacingTag.RoomCeiling)) return "Goes on a room's ceiling";
        if (Takes(PlacingTag.Furniture)) return "Goes on a table";
        if (Takes(PlacingTag.RoomFloor)) return Takes(PlacingTag.Floor) ? "Goes on a floor" : "Goes on a room's floor";
        return Takes(PlacingTag.Sidewalk) ? "Goes on a floor outside the rooms" : "Goes on the store's floor";
    }

    private void Refresh()
    {
        if (Mode.Target is not { PlacingMode: var ghost }) return;
        (PlaceButton.Interactable, Hint.Active) = (ghost.CanBePlaced, !ghost.CanBePlaced);
        if (ghost.CanBePlaced) return;
        // PlacedOnCorrectSurface is also true against a neighbour that stands on an allowed
        // surface, so "No room here" covers that too.
        HintText.Text = ghost.PlacedOnCorrectSurface ? "No room here" : WhereItGoes(ghost.PlacingTagList);
    }
}
