/*
 * Effects pass through Play, which picks the clip and raises the event, either on the shared
 * effect source or on a pooled copy placed in the world. Music runs on its own source, where each
 * change of track is a fade down, a switch and a fade up. SettingsController passes in the on and
 * off settings, and the effect methods also check the saved one at each call.
 */
namespace Marrowgate.Game;

/// <summary>Plays the effects, the footsteps and the music, through every scene.</summary>
public sealed class SoundController : PersistentSingleton<SoundController>
{
    private const float MusicFadeSeconds = 1;

    /// <summary>
    /// The full volume that fades start from and return to. It is kept apart because the source's
    /// own volume changes during a fade.
    /// </summary>
    private float musicVolume;
    private int currentMusicClipIndex;

    /// <summary>Raised for every effect that plays, with or without an audio device.</summary>
    public event EventHandler<AudioName>? OnEffectPlayed;

    public required SoundSO Sounds { get; init; }

    /// <summary>Its copies come from the current scene's pool and end with that scene, so none is kept here.</summary>
    public required Template<SoundSource> PositionalSource { get; init; }

    public required SoundSource WalkSource { get; init; }

    public required SoundSource EffectSource { get; init; }

    public required SoundSource MusicSource { get; init; }

    public int MusicClipLength => Sounds.Music.Count;

    private static bool SoundIsOn => SaveController.Instance.Settings.Sound;

    public void PlayAudioClip(AudioName audioName)
    {
        if (SoundIsOn) Play(audioName, EffectSource);
    }

    public void PlayAudioClip3D(AudioName audioName, Node parent)
    {
        if (SoundIsOn) PlayAndReturn(audioName, Pool.Spawn(PositionalSource, parent));
    }

    public void PlayAudioClip3D(AudioName audioName, Vector3 pos)
    {
        if (SoundIsOn) PlayAndReturn(audioName, Pool.Spawn(PositionalSource, pos, Quaternion.Identity));
    }

    public void PauseWalkAudioSource() => WalkSource.Pause();

    public void UnpauseWalkAudioSource() => WalkSource.Unpause();

    public void SetMusicAudio(bool audio)
    {
        MusicSource.Mute = !audio;
        if (audio) PlayRandomMusicClip();
    }

    public void SetSoundAudio(bool audio) => EffectSource.Mute = WalkSource.Mute = !audio;

    /// <summary>Fades the music out, and then another track in.</summary>
    public void PlayMusicClip(int index)
    {
        // Recorded before the fade ends, so a call for the next track in the meantime counts on
        // from this one.
        currentMusicClipIndex = index;
        Runtime.Current.Audio.Expect(Sounds.Music[index]);
        // The tracks switch at volume 0, one second after the call, and full volume is back a
        // second later.
        FadeMusic(musicVolume, 0).Then(() =>
        {
            MusicSource.Play(Sounds.Music[index]);
            FadeMusic(0, musicVolume);
        });
    }

    public void PlayRandomMusicClip() => PlayMusicClip(Rng.Range(0, MusicClipLength));

    /// <summary>
    /// Wraps round: with 5 tracks, 4 is followed by 0. The list must hold at least one track, as %
    /// by zero throws.
    /// </summary>
    public void PlayNextMusicClip() => PlayMusicClip((currentMusicClipIndex + 1) % MusicClipLength);

    /// <summary>
    /// Read here, before a fade has had the chance to lower it.
    /// </summary>
    protected override void WakeOnce() => musicVolume = MusicSource.Volume;

    protected override void Start()
    {
        foreach (var effect in Sounds.Effects) Runtime.Current.Audio.Expect(effect);
        // Started and paused at once, so that UnpauseWalkAudioSource has a sound to resume.
        WalkSource.Play(Sounds.Footsteps);
        WalkSource.Pause();
    }

    private void Play(AudioName audioName, SoundSource source)
    {
        // The name's number is the index, so AudioName and the list of effects must keep the same
        // order: Coin is 8 and plays the ninth clip.
        source.PlayOneShot(Sounds.Effects[(int)audioName]);
        OnEffectPlayed?.Invoke(this, audioName);
    }

    private void PlayAndReturn(AudioName audioName, SoundSource source)
    {
        Play(audioName, source);
        // The copy goes back to the pool after the clip's own length, so that the sound is not cut
        // short.
        Pool.Despawn(source.Node, Sounds.Effects[(int)audioName].Seconds);
    }

    private Tween FadeMusic(float from, float to) =>
        Tween.Value(Node, from, to, MusicFadeSeconds, volume => MusicSource.Volume = volume);
}
