/*
 * Casts a ray from the camera to find the display slot, storage slot or bin that the carried box
 * is aimed at. CheckForInteraction passes the hit to two setters, which update the slots and their
 * furniture and raise the events that the panel listens to. At most one of the two slots is
 * current, and the place and take steps read them.
 */
namespace Marrowgate.Game;

// The aim is sticky: it stays on a slot while it strays over boards and walls, until the player walks out of reach.
public sealed partial class BoxInteraction
{
    /// <summary>How far past the reach a slot's middle may lie, since the ray meets its edge.</summary>
    private const float SlotRadius = 1;

    private readonly BinThrow bin = new();

    public event EventHandler? OnDisplaySlotInteractionStarted;

    public event EventHandler? OnDisplaySlotInteractionEnded;

    public event EventHandler? OnStorageSlotInteractionStarted;

    public event EventHandler? OnStorageSlotInteractionEnded;

    public required float RaycastDistance { get; init; }

    /// <summary>The slots and the bins, and all that can stand in their way.</summary>
    public required LayerMask InteractableLayer { get; init; }

    public DisplaySlot? CurrentDisplaySlot { get; private set; }

    public StorageSlot? CurrentStorageSlot { get; private set; }

    private void CheckForInteraction(Box box)
    {
        if (!Physics.Raycast(Camera.Main.Aim, RaycastDistance, InteractableLayer, out var hit))
        {
            LoseAim();
            return;
        }

        bin.Aim(hit.Node);
        if (box.IsOpen && hit.Node.TryGet(out DisplaySlot? displaySlot))
        {
            // The other kind of slot is let go first: its Ended event hides the Place button,
            // which would undo what the new slot's Started event has just shown.
            SetCurrentStorageSlot(null);
            SetCurrentDisplaySlot(displaySlot);
        }
        else if (hit.Node.TryGet(out StorageSlot? storageSlot))
        {
            SetCurrentDisplaySlot(null);
            SetCurrentStorageSlot(storageSlot);
        }
        else if (IsOutOfReach(CurrentDisplaySlot) || IsOutOfReach(CurrentStorageSlot))
        {
            LoseAim();
        }
    }

    /// <summary>
    /// With a RaycastDistance of 3, a slot is kept until the camera is more than 4 away from it.
    /// Null is never out of reach.
    /// </summary>
    private bool IsOutOfReach(Slot? slot) =>
        slot != null && Vector3.Distance(slot.Node.Position, Camera.Main.Position) > RaycastDistance + SlotRadius;

    private void LoseAim()
    {
        SetCurrentDisplaySlot(null);
        SetCurrentStorageSlot(null);
        bin.Aim(null);
    }

    private void SetCurrentDisplaySlot(DisplaySlot? slot)
    {
        var last = CurrentDisplaySlot;
        // The same slot can come in frame after frame, so events and animations run only on a
        // change.
        if (slot == last) return;
        last?.StopInteraction();
        // Moving the aim between two slots of one piece of furniture leaves it open.
        if (last?.Furniture != slot?.Furniture && last?.Furniture is IAnimatable { IsOpen: true } left)
        {
            left.CloseAnimation();
        }

        // Set before the event is raised, since the panel's handler reads IsDisplaySlotEmpty,
        // which looks here.
        CurrentDisplaySlot = slot;
        if (slot?.Furniture is IAnimatable { IsOpen: false } reached) reached.OpenAnimation();
        // Target is present here: a slot other than null comes only by way of Frame, which has
        // checked it.
        slot?.StartBoxInteraction(Target!);
        (slot != null ? OnDisplaySlotInteractionStarted : OnDisplaySlotInteractionEnded)?.Invoke(this, EventArgs.Empty);
    }

    private void SetCurrentStorageSlot(StorageSlot? slot)
    {
        if (slot == CurrentStorageSlot) return;
        CurrentStorageSlot?.SetHighlight(false);
        CurrentStorageSlot = slot;
        slot?.SetHighlight(true);
        (slot != null ? OnStorageSlotInteractionStarted : OnStorageSlotInteractionEnded)?.Invoke(this, EventArgs.Empty);
    }
}
