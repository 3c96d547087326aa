namespace Marrowgate.Game;

// Taps and holds: by a finger on the object itself, or by the on-screen interact control.
public sealed partial class InteractionController
{
    private const float LongestTap = 0.5f;

    private double lastTouchedInteractableObject = double.NegativeInfinity;
    private bool holdingToInteract;
    private float holdToInteractCounter;

    /// <summary>What the hold in progress began on: it acts on nothing else.</summary>
    private IInteractable? heldObject;

    /// <summary>The progress of a hold, from 0 to 1; 0 again when it ends.</summary>
    public event EventHandler<float>? OnHoldToInteract;

    public required float HoldToInteractTimer { get; init; }

    /// <summary>The interact control went down.</summary>
    public void CheckForHoldToInteract()
    {
        if (InInteraction) return;

        // Presses are heard before this frame's aim, and a restocker may have lifted what the last one found.
        CheckAim();
        if (interactableObject == null) return;
        if (interactableObject.InteractType == InteractType.Tap) Interact(InteractType.Tap);
        else BeginPress(interactableObject.InteractType);
    }

    /// <summary>The interact control came up.</summary>
    public void StopHoldToInteract()
    {
        if (EndPress() && interactableObject?.InteractType == InteractType.Both) Interact(InteractType.Tap);
    }

    /// <summary>The press of the interact control was broken off: it ends without a tap or a hold.</summary>
    public void CancelHoldToInteract() => EndPress();

    private void CheckTouch()
    {
        if (interactableObject is not { } aimed || Input.Touches.Count == 0) return;
        var touch = Input.Touches[0];
        if (touch.Phase == TouchPhase.Began)
        {
            if (Touched(touch.Position, out bool onChild)) BeginPress(onChild ? InteractType.Tap : aimed.InteractType);
        }
        else if (touch.Phase == TouchPhase.Ended && EndPress() && Touched(touch.Position, out bool onChild))
        {
            if (onChild || aimed.InteractType != InteractType.Hold) Interact(InteractType.Tap);
        }
        else if (touch.Phase == TouchPhase.Cancelled)
        {
            // Focus went, a dialog opened or the cursor was captured: nothing is pressed any more.
            EndPress();
        }
    }

    /// <summary>Whether a screen point lies on the aimed object: on its own collider, or on a child's.</summary>
    private bool Touched(Vector2 point, out bool onChild)
    {
        onChild = false;
        if (!Sight.Cast(Camera.Main.RayThrough(point), RaycastDistance, InteractableLayer, out var hit)) return false;
        var own = hit.Node.Get<IInteractable>();
        onChild = own == null;
        return (own ?? hit.Node.Parent?.Get<IInteractable>()) == interactableObject;
    }

    private void BeginPress(InteractType type)
    {
        if (type != InteractType.Hold) lastTouchedInteractableObject = Time.Now;
        if (type == InteractType.Tap) return;
        (holdingToInteract, holdToInteractCounter, heldObject) = (true, 0, interactableObject);
    }

    /// <returns>Whether the press was short enough for a tap.</returns>
    private bool EndPress()
    {
        EndHold();
        bool isTap = Time.Now - lastTouchedInteractableObject < LongestTap && !InInteraction;
        lastTouchedInteractableObject = double.NegativeInfinity;
        return isTap;
    }

    private void AdvanceHold()
    {
        if (!holdingToInteract) return;
        holdToInteractCounter += Time.Delta;
        if (holdToInteractCounter <= HoldToInteractTimer)
        {
            OnHoldToInteract?.Invoke(this, holdToInteractCounter / HoldToInteractTimer);
            return;
        }
        EndPress();
        Interact(InteractType.Hold);
    }

    private void EndHold()
    {
        (holdingToInteract, holdToInteractCounter, heldObject) = (false, 0, null);
        OnHoldToInteract?.Invoke(this, 0);
    }
}
