namespace Marrowgate.Engine;

/// <summary>Plays one looping clip, and any number of one-shots over it.</summary>
public sealed class SoundSource : Component
{
    private const float WidestPan = 0.7f;

    private readonly List<Voice> voices = [];
    private Voice? loop;

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    /// <summary>
    /// When set, the sound comes from the node: at full volume within <c>Near</c> metres of the camera, fading to
    /// nothing at <c>Far</c>.
    /// </summary>
    public (float Near, float Far)? Reach { get; init; }

    /// <summary>The clip that loops, paused or not.</summary>
    public SoundClip? Clip { get; private set; }

    public bool IsPlaying => loop is { IsPaused: false };

    private static Mixer Mixer => Runtime.Current.Audio;

    /// <summary>Loops a clip from its beginning, in place of the last.</summary>
    public void Play(SoundClip clip)
    {
        loop?.IsStopped = true;
        Clip = clip;
        loop = Begin(clip, loops: true);
    }

    public void PlayOneShot(SoundClip clip)
    {
        if (Mixer.HasDevice && Gain() != Vector2.Zero) Begin(clip, loops: false);
    }

    public void Pause() => loop?.IsPaused = true;

    public void Unpause() => loop?.IsPaused = false;

    protected override void Wake() => WhenDestroyed(() => voices.ForEach(voice => voice.IsStopped = true));

    protected internal override void LateFrame()
    {
        voices.RemoveAll(voice => voice.HasEnded || voice.IsStopped);
        foreach (var voice in voices) voice.Gain = Gain();
    }

    protected override void Despawned()
    {
        // One-shots ring out where they last were: a coin still clinks when it is swept up at once.
        loop?.IsStopped = true;
        (loop, Clip) = (null, null);
        voices.Clear();
    }

    private Voice Begin(SoundClip clip, bool loops)
    {
        // A loop begins silent and comes in with the next frame, by when it may have been paused or turned down.
        var voice = new Voice(clip, loops) { Gain = loops ? Vector2.Zero : Gain() };
        if (Mixer.Add(voice)) voices.Add(voice);
        return voice;
    }

    private Vector2 Gain()
    {
        if (Mute) return Vector2.Zero;
        if (Reach is not var (near, far)) return new Vector2(Volume);

        var offset = Node.Position - Camera.Main.Position;
        float distance = Math.Max(offset.Length(), near);
        float fade = near / distance * Maths.Clamp01((far - distance) / (far - near));
        float pan = WidestPan * Vector3.Dot(offset, Camera.Main.Right) / distance;
        return Volume * fade * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
    }
}
