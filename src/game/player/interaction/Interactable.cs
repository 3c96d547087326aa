namespace Marrowgate.Game;

/// <summary>
/// The usual interactable: triggered by a tap, and outlined while aimed at by the <see cref="Highlight"/> on its node.
/// Its colliders are on that node or on direct children.
/// </summary>
public abstract class Interactable(InteractionType kind) : Component, IInteractable
{
    public InteractionType InteractionType { get; set; } = kind;

    public virtual InteractType InteractType => InteractType.Tap;

    public virtual bool IsAnimatable => false;

    public Node InteractableSceneObject => Node;

    private Highlight Highlight => field ??= Node.Require<Highlight>();

    public virtual void StartInteraction() => Highlight.Enabled = true;

    public virtual void StopInteraction() => Highlight.Enabled = false;

    public abstract bool Interact(InteractType type);

    public abstract string GetInteractionText();
}
