namespace Marrowgate.Game;

/// <summary>A shelf, a fridge, a freezer or a showcase: furniture whose slots hold single units.</summary>
public sealed class Display : Shelving
{
    private DisplayData? displayData;

    public required IReadOnlyList<DisplaySlot> DisplaySlotArray { get; init; }

    /// <summary>Its goods are shown but not for sale.</summary>
    public bool PersonalDisplay { get; init; }

    public override IReadOnlyList<Slot> Slots => DisplaySlotArray;

    /// <summary>The record, made on first use. Giving the display a saved one restores its goods.</summary>
    public DisplayData DisplayData
    {
        get => displayData ??= AdoptNew(new DisplayData
        {
            displayProductQuantityList = [.. DisplaySlotArray.Select(slot => slot.DisplayProductQuantity)],
        });
        set
        {
            displayData = value;
            foreach (var (slot, saved) in DisplaySlotArray.Zip(value.displayProductQuantityList))
            {
                slot.DisplayProductQuantity = saved;
            }

            Adopt(value);
        }
    }

    protected override void Wake()
    {
        base.Wake();
        Furniture.OnEnableColliders += (_, _) => ToggleTagActiveSelf(true);
        Furniture.OnDisableColliders += (_, _) => ToggleTagActiveSelf(false);
    }

    protected override void Enrol() => DisplayManager.Instance.AddDisplay(DisplayData);

    protected override void Withdraw()
    {
        if (displayData != null) DisplayManager.Instance.RemoveDisplay(displayData);
        displayData = null;
    }

    private void ToggleTagActiveSelf(bool on)
    {
        foreach (var slot in DisplaySlotArray) slot.ToggleTagActiveSelf(on);
    }
}
