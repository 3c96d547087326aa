namespace Marrowgate.Game;

/// <summary>Moves the background music on to the next track.</summary>
public sealed class Radio() : Interactable(InteractionType.Radio)
{
    public override string GetInteractionText() => "Tap to change music";

    public override bool Interact(InteractType type)
    {
        SoundController.Instance.PlayNextMusicClip();
        SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);
        return false;
    }
}
