namespace Marrowgate.Game;

/// <summary>Has the controls from a tap on the banner until the naming dialog closes.</summary>
public sealed class StoreNameInteraction()
    : Interaction<StoreNameInteraction, StoreNameSign>(InteractionType.StoreNameSign)
{
    /// <summary>Harmless when the dialog was opened without the banner: another mode keeps the controls.</summary>
    public void Leave()
    {
        if (Target != null) Finish();
    }

    protected override void Begin(StoreNameSign target) =>
        SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);
}
