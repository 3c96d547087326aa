namespace Marrowgate.Game;

public static class ButtonSounds
{
    /// <summary>Plays the click after whatever the button has been given to do so far.</summary>
    public static Button WithClickSound(this Button button) =>
        button.OnClick(() => SoundController.Instance.PlayAudioClip(AudioName.ButtonClick));
}
