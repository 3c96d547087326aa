namespace Marrowgate.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWorldOpensWithMusicUnlessItIsSwitchedOff(bool music)
    {
        using var game = Playtest.Start(save => save.Settings.Music = music).Wait(1.5f);
        Assert.Equal(music, SoundController.Instance.MusicSource is { IsPlaying: true, Mute: false, Volume: > 0 });
    }
}
