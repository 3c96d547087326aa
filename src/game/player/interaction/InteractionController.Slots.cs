namespace Marrowgate.Game;

// The display slot within the aimed piece of furniture, and the way to its price screen and back.
public sealed partial class InteractionController
{
    private DisplaySlot? displaySlot;
    private bool isSlotStocked;

    /// <summary>A slot that holds goods became the aimed one.</summary>
    public event EventHandler? OnDisplaySlotInteractionStarted;

    public event EventHandler? OnDisplaySlotInteractionEnded;

    /// <summary>The price screen has opened.</summary>
    public event EventHandler? OnDisplaySlotSetPrice;

    public required LayerMask DisplaySlotLayer { get; init; }

    public bool IsPersonalDisplay() => displaySlot is { PersonalDisplay: true };

    public void SetPrice()
    {
        if (displaySlot == null) return;
        displaySlot.StopInteraction();
        if (PriceController.Instance.SetPrice(displaySlot))
        {
            InInteraction = true;
            OnDisplaySlotSetPrice?.Invoke(this, EventArgs.Empty);
        }

        if (interactableObject != null) SetInteractable(null);
    }

    /// <summary>Comes back from the price screen.</summary>
    public void Return()
    {
        PriceController.Instance.Return();
        SetDisplaySlot(null);
        InInteraction = false;
    }

    private void CheckDisplaySlot()
    {
        var slot = interactableObject?.InteractionType == InteractionType.Furniture ? SlotInSight() : null;

        // Customers and restockers may empty or fill the slot while it is looked at.
        if (slot != displaySlot || slot?.IsEmpty == isSlotStocked) SetDisplaySlot(slot);
    }

    /// <summary>Between two slots the aim stays on the last. It never reaches through one piece into another.</summary>
    private DisplaySlot? SlotInSight()
    {
        var slot = Sight.Cast(Camera.Main.Aim, RaycastDistance, DisplaySlotLayer, out var hit)
            ? hit.Node.Get<DisplaySlot>()
            : displaySlot;
        return slot?.Furniture == interactableObject ? slot : null;
    }

    private void SetDisplaySlot(DisplaySlot? slot)
    {
        displaySlot?.StopInteraction();
        (displaySlot, isSlotStocked) = (slot, slot is { IsEmpty: false });
        slot?.StartPriceInteraction();
        (isSlotStocked ? OnDisplaySlotInteractionStarted : OnDisplaySlotInteractionEnded)
            ?.Invoke(this, EventArgs.Empty);
    }
}
