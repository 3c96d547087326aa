namespace Marrowgate.Game;

/// <summary>
/// A mode that takes the controls from free play, such as carrying a box. It sits on the player rig, does its per-frame
/// work only while enabled, and ends itself through <see cref="InteractionController.InteractionEnd"/>.
/// </summary>
public abstract class Interaction : Component
{
    protected Interaction() => base.Enabled = false;

    public event EventHandler? OnInteractionStarted;

    public event EventHandler? OnInteractionEnd;

    public abstract InteractionType InteractionType { get; }

    public abstract IInteractable? InteractionObject { get; set; }

    /// <summary>Every write raises the start or the end event, also one that changes nothing.</summary>
    public new bool Enabled
    {
        get => base.Enabled;
        set
        {
            base.Enabled = value;
            (value ? OnInteractionStarted : OnInteractionEnd)?.Invoke(this, EventArgs.Empty);
        }
    }
}

/// <summary>The one mode of its kind, which works on a <typeparamref name="TTarget"/>.</summary>
public abstract class Interaction<TSelf, TTarget>(InteractionType kind) : Interaction
    where TSelf : Interaction<TSelf, TTarget>
    where TTarget : class, IInteractable
{
    public static TSelf Instance { get; private set; } = null!;

    public sealed override InteractionType InteractionType => kind;

    /// <summary>What the mode works on; null outside the mode.</summary>
    public TTarget? Target { get; private set; }

    public sealed override IInteractable? InteractionObject
    {
        get => Target;
        set
        {
            Target = value as TTarget;
            if (Target != null) Begin(Target);
        }
    }

    protected sealed override void Wake() => Instance = (TSelf)this;

    /// <summary>The mode has been handed its target, and is about to be enabled.</summary>
    protected abstract void Begin(TTarget target);

    /// <summary>Forgets the target and returns the player to free play.</summary>
    protected void Finish()
    {
        Target = null;
        InteractionController.Instance.InteractionEnd(this);
    }
}
