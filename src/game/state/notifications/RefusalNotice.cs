namespace Marrowgate.Game;

public static class RefusalNotice
{
    /// <summary>Tells the player why not: in red, with the error sound.</summary>
    public static void Say(string reason)
    {
        NotificationController.Instance.DisplayMessage(reason, Color.Red);
        SoundController.Instance.PlayAudioClip(AudioName.Error);
    }
}
