/*
 * Tests music fades, positional sources and the sound switch on a StateRig, which runs the
 * services without the rest of the game. xUnit makes a new instance of the class for each test, so
 * the constructor launches a fresh game and Dispose ends it. Time passes only through rig.Run.
 */
namespace Marrowgate.Tests;

public sealed class SoundControllerTests : IDisposable
{
    private readonly StateRig rig = new();

    public SoundControllerTests() => rig.Launch();

    private static SoundController Sound => SoundController.Instance;

    private static List<SoundSource> Positional => Scene.Current.Root.GetAll<SoundSource>();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheMusicFadesToTheNextTrackThroughAChangeOfScene()
    {
        float volume = Sound.MusicSource.Volume;
        // Starts on the last track so that the next one has to wrap round to the first.
        Sound.PlayMusicClip(Sound.MusicClipLength - 1);
        rig.Run(3);
        Sound.PlayNextMusicClip();
        Scene.Load(0);
        rig.Run(0.5f);
        Assert.Same(Sounds.All.Music[^1], Sound.MusicSource.Clip);
        // Halfway through a one-second fade-out the old clip is still playing, and the change of
        // scene has not cut it short.
        Assert.Equal(volume / 2, Sound.MusicSource.Volume, tolerance: 0.01);

        rig.Run(2);
        Assert.Equal((Sounds.All.Music[0], volume), (Sound.MusicSource.Clip, Sound.MusicSource.Volume));
    }

    [Fact]
    public void PositionalSourcesAreReusedAndEndWithTheirScene()
    {
        Sound.PlayAudioClip3D(AudioName.Coin, Vector3.One);
        var first = Assert.Single(Positional);
        rig.Run(1);
        Assert.Empty(Positional);
        Sound.PlayAudioClip3D(AudioName.Coin, Scene.Current.Root.Child("Till"));
        Assert.Same(first, Assert.Single(Positional));

        Scene.Load(0);
        rig.Run(1);
        Sound.PlayAudioClip3D(AudioName.Coin, Vector3.One);
        // The first source went with the old scene, so reusing it here would hand out a dead
        // object.
        Assert.NotSame(first, Assert.Single(Positional));
    }

    [Fact]
    public void WithSoundOffNoEffectPlays()
    {
        var played = new List<AudioName>();
        Sound.OnEffectPlayed += (_, name) => played.Add(name);
        Sound.PlayAudioClip(AudioName.Pop);
        SaveController.Instance.Settings.Sound = false;
        Sound.PlayAudioClip(AudioName.Error);
        Sound.PlayAudioClip3D(AudioName.Coin, Vector3.Zero);
        Assert.Equal([AudioName.Pop], played);
    }
}
