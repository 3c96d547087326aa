namespace Marrowgate.Game;

/// <summary>How an interactable is triggered.</summary>
public enum InteractType
{
    Tap,
    Hold,

    /// <summary>A tap runs the object's own action; a hold picks it up as furniture.</summary>
    Both,
}
