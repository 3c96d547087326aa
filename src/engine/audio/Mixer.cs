namespace Marrowgate.Engine;

/// <summary>Sums all that plays, for the host's audio device. Until the host first asks, sound costs nothing.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32000;

    private const int MostVoices = 32;
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Queue<SoundClip> expected = [];
    private float masterGain = 1;

    public float MasterVolume { get; set; } = 1;

    internal bool HasDevice { get; private set; }

    /// <summary>Has a clip made as soon as there is a device, so that it is not late the first time it plays.</summary>
    public void Expect(SoundClip clip)
    {
        lock (gate) expected.Enqueue(clip);
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn. Any thread may call this.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            HasDevice = true;
            while (expected.TryDequeue(out var clip)) clip.Request();
            foreach (var voice in voices) voice.AddTo(stereo);
            voices.RemoveAll(voice => voice.HasEnded);
        }

        float from = masterGain;
        masterGain = MasterVolume;
        for (int i = 0; i < stereo.Length; i++)
        {
            stereo[i] = Limit(stereo[i] * float.Lerp(from, masterGain, (float)i / stereo.Length));
        }
    }

    /// <summary>False if there is no room for it.</summary>
    internal bool Add(Voice voice)
    {
        lock (gate)
        {
            if (!HasDevice) voices.RemoveAll(other => other.IsStopped);
            if (voices.Count >= MostVoices && !voice.Loops) return false;
            voices.Add(voice);
            return true;
        }
    }

    // Rounds off the peaks of a pile-up of sounds, where the device would chop them.
    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
