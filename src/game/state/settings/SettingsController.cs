namespace Marrowgate.Game;

/// <summary>Puts the player's saved settings into effect.</summary>
public sealed class SettingsController : Singleton<SettingsController>
{
    private static SettingsContainer Settings => SaveController.Instance.Settings;

    protected override void Start()
    {
        SoundController.Instance.SetMusicAudio(Settings.Music);
        SoundController.Instance.SetSoundAudio(Settings.Sound);
    }
}
