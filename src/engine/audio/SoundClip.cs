namespace Marrowgate.Engine;

/// <summary>
/// A sound, made in the background when a device first wants it. Its length is declared, so that a game without a
/// device never makes it. The recipe gives 16-bit samples at <see cref="Mixer.SampleRate"/>, left first if in stereo.
/// </summary>
public sealed class SoundClip(float seconds, int channels, Func<short[]> recipe)
{
    private readonly Lazy<short[]> samples = new(recipe);
    private int requested;

    public float Seconds => seconds;

    public int Channels => channels;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Makes them, or waits for them, if need be.</summary>
    public short[] Samples => samples.Value;

    internal void Request()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0) Task.Run(() => Samples);
    }
}
