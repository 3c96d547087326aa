namespace Marrowgate.Game;

/// <summary>A piece that answers both gestures: a tap uses it, and a hold picks it up as furniture.</summary>
/// <param name="use">What the piece counts as after a tap, which selects its mode.</param>
public abstract class UsableFurniture(InteractionType use) : Furniture
{
    public sealed override InteractType InteractType => InteractType.Both;

    public sealed override bool Interact(InteractType type)
    {
        if (type == InteractType.Hold) return AllowPickUp() && base.Interact(type);
        InteractionType = use;
        return Use();
    }

    /// <returns>True when the piece's own mode is to take over.</returns>
    protected abstract bool Use();

    /// <summary>Asked at each hold. A piece that refuses tells the player why.</summary>
    protected virtual bool AllowPickUp() => true;
}
