namespace Marrowgate.Game;

/// <summary>Anything that the player can aim at and act on.</summary>
public interface IInteractable : IAimHighlight
{
    InteractionType InteractionType { get; set; }

    /// <returns>True when the mode of its <see cref="InteractionType"/> is to take over.</returns>
    bool Interact(InteractType type);

    string GetInteractionText();

    InteractType InteractType { get; }

    /// <summary>Whether its node also carries an <see cref="IAnimatable"/>.</summary>
    bool IsAnimatable { get; }

    Node InteractableSceneObject { get; }
}
