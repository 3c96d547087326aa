namespace Marrowgate.Game;

/// <summary>
/// Free play: finds the interactable in the middle of the view, turns a tap or a hold into its action, and hands it to
/// its mode when the action asks for that.
/// </summary>
public sealed partial class InteractionController : Singleton<InteractionController>
{
    private IInteractable? interactableObject;
    private IAnimatable? animatableObject;
    private Node? lastInteractedTransform;
    private List<Interaction> interactionArray = [];

    /// <summary>A new object became the aimed one.</summary>
    public event EventHandler? OnInteractionStarted;

    /// <summary>The aim was lost.</summary>
    public event EventHandler? OnInteractionEnded;

    public event EventHandler? OnInteracted;

    public event EventHandler? OnAnimatableInteract;

    public event EventHandler<bool>? OnInInteractionChanged;

    public required float RaycastDistance { get; init; }

    public required LayerMask InteractableLayer { get; init; }

    /// <summary>Whether a mode, or the price screen, has the controls.</summary>
    public bool InInteraction
    {
        get;
        set
        {
            field = value;
            OnInInteractionChanged?.Invoke(this, value);
        }
    }

    public IInteractable? GetInteractableObject() => interactableObject;

    public IAnimatable? GetAnimatableObject() => animatableObject;

    public void SetInteractable(IInteractable? target)
    {
        // The look may carry the aim off what a press began on: it lands on what it drifts onto neither as a hold
        // nor, let go of soon, as a tap.
        if (holdingToInteract && target != heldObject) EndPress();
        interactableObject?.StopInteraction();
        interactableObject = target;
        animatableObject = target is { IsAnimatable: true } ? target.InteractableSceneObject.Get<IAnimatable>() : null;
        if (target != null)
        {
            target.StartInteraction();
            OnInteractionStarted?.Invoke(this, EventArgs.Empty);
            return;
        }
        lastInteractedTransform = null;
        EndHold();
        OnInteractionEnded?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Runs the aimed object's action, and starts its mode if it asks for one.</summary>
    public void Interact(InteractType type)
    {
        if (interactableObject == null) return;
        if (interactableObject is Box { InteractionType: InteractionType.Box, GiftBox: true }
            && !AdsManager.Instance.ShowRewardedAd())
        {
            NotificationController.Instance.DisplayMessage("Reward Ad is not ready", Color.Red);
            return;
        }
        InInteraction = interactableObject.Interact(type);

        // The action may have put another object in the aim.
        var target = interactableObject;
        target.StopInteraction();
        if (displaySlot != null) SetDisplaySlot(null);
        if (InInteraction)
        {
            var mode = interactionArray.First(each => each.InteractionType == target.InteractionType);
            mode.InteractionObject = target;
            mode.Enabled = true;
        }
        lastInteractedTransform = null;
        OnInteracted?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Acts on an object as if the player had aimed at it.</summary>
    public void HandOver(IInteractable target, InteractType type)
    {
        SetInteractable(target);
        Interact(type);
    }

    public void InteractionEnd(Interaction mode)
    {
        mode.Enabled = false;
        InInteraction = false;
    }

    public void OpenAnimation()
    {
        animatableObject?.OpenAnimation();
        OnAnimatableInteract?.Invoke(this, EventArgs.Empty);
    }

    public void CloseAnimation()
    {
        animatableObject?.CloseAnimation();
        OnAnimatableInteract?.Invoke(this, EventArgs.Empty);
    }

    protected override void Start() => interactionArray = Node.GetAll<Interaction>();

    protected override void Frame()
    {
        if (InInteraction) return;
        CheckAim();
        CheckDisplaySlot();
        CheckTouch();
        AdvanceHold();
    }

    private void CheckAim()
    {
        if (!Sight.Cast(Camera.Main.Aim, RaycastDistance, InteractableLayer, out var hit))
        {
            if (interactableObject != null) SetInteractable(null);
            return;
        }
        if (hit.Node == lastInteractedTransform) return;
        if ((hit.Node.Get<IInteractable>() ?? hit.Node.Parent?.Get<IInteractable>()) is not { } found) return;
        lastInteractedTransform = hit.Node;
        SetInteractable(found);
    }
}
