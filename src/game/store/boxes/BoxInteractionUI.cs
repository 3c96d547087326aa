/*
 * Turns button input into calls on the mode, and the mode's events into button states. Place and
 * Take are held buttons: press and release just switch a flag that the mode's Frame acts on. The
 * lid buttons and the count are refreshed before the panel shows and after the actions that change
 * them.
 */
namespace Marrowgate.Game;

/// <summary>The panel of a carried box: the buttons that can apply, and how much the box holds.</summary>
public sealed class BoxInteractionUI : InteractionPanel<BoxInteraction>
{
    public required Button ThrowButton { get; init; }

    public required Button OpenButton { get; init; }

    public required Button CloseButton { get; init; }

    public required Button PlaceButton { get; init; }

    public required Button TakeButton { get; init; }

    public required Label MessageText { get; init; }

    protected override void Bind()
    {
        ThrowButton.OnClick(Mode.ThrowBox);
        // RefreshLid is added second because it must read the lid after OpenBox has moved it.
        OpenButton.OnClick(Mode.OpenBox).OnClick(RefreshLid);
        CloseButton.OnClick(Mode.CloseBox).OnClick(RefreshLid);
        PlaceButton.Pressed += (_, _) => Mode.CheckForPlaceItem();
        PlaceButton.Released += (_, _) => Mode.StopPlaceItem();
        TakeButton.Pressed += (_, _) => Mode.CheckForTakeItem();
        TakeButton.Released += (_, _) => Mode.StopTakeItem();

        Mode.OnDisplaySlotInteractionStarted += (_, _) => RefreshPlaceAndTake();
        Mode.OnDisplaySlotInteractionEnded += (_, _) => PlaceButton.Active = TakeButton.Active = false;
        // Shown even for an empty box, since an empty storage slot takes one too.
        Mode.OnStorageSlotInteractionStarted += (_, _) => PlaceButton.Active = true;
        Mode.OnStorageSlotInteractionEnded += (_, _) => PlaceButton.Active = false;
        Mode.OnProductPlaced += (_, _) => RefreshAfterStep();
        Mode.OnProductTaken += (_, _) => RefreshAfterStep();
        PlaceButton.Active = TakeButton.Active = false;
    }

    protected override void Show()
    {
        RefreshLid();
        RefreshCount();
        base.Show();
    }

    private void RefreshLid() => (OpenButton.Active, CloseButton.Active) = (!Mode.IsBoxOpen, Mode.IsBoxOpen);

    /// <summary>
    /// Call this only with a display slot in aim: without one IsDisplaySlotEmpty is false as well,
    /// and Take would show. Once the last item is placed, Place hides and Take stays.
    /// </summary>
    private void RefreshPlaceAndTake() =>
        (PlaceButton.Active, TakeButton.Active) = (!Mode.IsBoxEmpty, !Mode.IsDisplaySlotEmpty);

    private void RefreshCount() => MessageText.Text = Mode.IsBoxEmpty
        ? "Box: <color=red>Empty</color>!"
        : $"Box: <color=#32E5D8>{Mode.GetProductCountInBox()}</color> items";

    private void RefreshAfterStep()
    {
        RefreshPlaceAndTake();
        RefreshCount();
    }
}
