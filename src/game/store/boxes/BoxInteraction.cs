/*
 * Runs the actions on a carried box. The place and take buttons only set two flags; Frame updates
 * the aim, then does a step if one is due, and the step's result becomes the flag, so a step can
 * end the hold by itself. BoxRefusals is asked before goods are moved or the box is shelved.
 * Shelving and a successful throw both end in Leave.
 */
namespace Marrowgate.Game;

/// <summary>Carrying a box of goods: stocking displays, taking goods back, shelving it and throwing it.</summary>
public sealed partial class BoxInteraction() : Interaction<BoxInteraction, Box>(InteractionType.Box)
{
    /// <summary>
    /// The least time between two steps, shared by placing and taking: after one at 10.00 the next
    /// is due from 10.15.
    /// </summary>
    private const float TimeForPlaceTake = 0.15f;

    private bool holdingToPlace;
    private bool holdingToTake;
    /// <summary>
    /// Negative infinity makes the first step due at once.
    /// </summary>
    private double lastTimeSincePlaceTake = double.NegativeInfinity;

    public event EventHandler? OnProductPlaced;

    public event EventHandler? OnProductTaken;

    public bool IsBoxOpen => Target is { IsOpen: true };

    public bool IsBoxEmpty => Target is { IsEmpty: true };

    public bool IsDisplaySlotEmpty => CurrentDisplaySlot is { IsEmpty: true };

    public int GetProductCountInBox() => Target?.GetProductCount() ?? 0;

    public void CheckForPlaceItem() => holdingToPlace = true;

    public void StopPlaceItem() => holdingToPlace = false;

    public void CheckForTakeItem() => holdingToTake = true;

    public void StopTakeItem() => holdingToTake = false;

    public void OpenBox()
    {
        if (Target is not { IsOpen: false } box) return;
        box.Open();
        if (box.IsOpen) TutorialManager.Instance.Report(TutorialStep.OpenBox);
        Play(AudioName.Interact);
    }

    public void CloseBox()
    {
        if (Target is not { IsOpen: true } box) return;
        box.Close();
        // A closed box can't aim at display slots, but the sticky aim would keep this one, so it
        // is let go here.
        SetCurrentDisplaySlot(null);
        Play(AudioName.Interact);
    }

    public void ThrowBox()
    {
        if (Target is { } box && bin.Throw(box.Body, loose: box.ComeLoose)) Leave();
    }

    protected override void Begin(Box target)
    {
        TutorialManager.Instance.Report(TutorialStep.PickUpBox);
        Play(AudioName.Interact);
    }

    protected override void Frame()
    {
        if (Target is not { } box) return;
        CheckForInteraction(box);
        // StepIsDue stamps the time when it says yes, so it is asked only while a button is held.
        // Placing wins if both are.
        if (holdingToPlace && StepIsDue()) holdingToPlace = PlaceItem(box);
        else if (holdingToTake && StepIsDue()) holdingToTake = TakeItem(box);
    }

    private static void Play(AudioName sound) => SoundController.Instance.PlayAudioClip(sound);

    private static bool Refused(string? reason)
    {
        if (reason != null) RefusalNotice.Say(reason);
        return reason != null;
    }

    private bool StepIsDue()
    {
        if (Time.Now - lastTimeSincePlaceTake < TimeForPlaceTake) return false;
        lastTimeSincePlaceTake = Time.Now;
        return true;
    }

    /// <returns>Whether a held button goes on to another step.</returns>
    private bool PlaceItem(Box box)
    {
        // An open box with goods stocks the display slot; otherwise the box itself goes to a
        // storage slot. With no slot to use, the hold goes on and waits for one.
        if (box is { IsOpen: true, IsEmpty: false } && CurrentDisplaySlot is { } slot) return Stock(box, slot);
        if (CurrentStorageSlot == null) return true;
        Shelve(box, CurrentStorageSlot);
        return false;
    }

    private bool Stock(Box box, DisplaySlot slot)
    {
        if (Refused(BoxRefusals.ToStock(box, slot))) return false;
        // PlaceItem has checked that the box isn't empty, so there is a product to remove.
        slot.AddProduct(box.RemoveProduct()!, highlighted: true);
        slot.SetHighlight(false);
        Play(AudioName.PlaceProduct);
        OnProductPlaced?.Invoke(this, EventArgs.Empty);
        if (box.IsEmpty) TutorialManager.Instance.Report(TutorialStep.StockShelf);
        return !box.IsEmpty;
    }

    private void Shelve(Box box, StorageSlot slot)
    {
        if (Refused(BoxRefusals.ToShelve(box, slot))) return;
        HoldController.Instance.DropItem();
        slot.AddBox(box);
        Play(AudioName.PlaceProduct);
        Leave();
    }

    /// <inheritdoc cref="PlaceItem"/>
    private bool TakeItem(Box box)
    {
        if (!box.IsOpen || CurrentDisplaySlot is not { } slot) return true;
        if (Refused(BoxRefusals.ToTake(box, slot))) return false;
        // ToTake lets an empty slot pass, so nothing may come out; the hold then waits.
        if (slot.RemoveProduct() is not { } item) return true;
        box.AddProduct(item);
        slot.SetHighlight(slot.IsEmpty);
        Play(AudioName.PlaceProduct);
        OnProductTaken?.Invoke(this, EventArgs.Empty);
        return !slot.IsEmpty;
    }

    /// <summary>
    /// Without a target Frame no longer updates the aim, so a storage slot would stay highlighted
    /// if it weren't let go here.
    /// </summary>
    private void Leave()
    {
        Finish();
        LoseAim();
    }
}
