namespace Marrowgate.Game;

/// <summary>A panel that shows exactly while its mode has the controls.</summary>
public abstract class InteractionPanel<TMode> : Component where TMode : Interaction
{
    protected TMode Mode { get; private set; } = null!;

    protected sealed override void Start()
    {
        Mode = InteractionController.Instance.Node.Require<TMode>();
        Mode.OnInteractionStarted += (_, _) => Show();
        Mode.OnInteractionEnd += (_, _) => Hide();
        Bind();
        Node.Active = false;
    }

    /// <summary>Gives the buttons their actions, and listens to the mode's other events.</summary>
    protected abstract void Bind();

    protected virtual void Show() => Node.Active = true;

    protected virtual void Hide() => Node.Active = false;
}
