/*
 * Adds a clip's samples to a stereo buffer, block by block. Each AddTo picks a target gain, zero
 * while paused or stopped, and Render steps towards it as it writes. Gain and cursor carry over to
 * the next block.
 */
namespace Marrowgate.Engine;

/// <summary>One playing of a clip. The mixer glides towards the gain that is asked for, so nothing clicks.</summary>
internal sealed class Voice(SoundClip clip, bool loops)
{
    private const float Glide = 1f / (0.012f * Mixer.SampleRate);

    /// <summary>
    /// Null until the first AddTo, so a voice starts at its target instead of fading in.
    /// </summary>
    private Vector2? gain;
    private int cursor;

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public bool HasEnded { get; private set; }

    public bool Loops => loops;

    public void AddTo(Span<float> stereo)
    {
        bool halting = IsPaused || IsStopped;
        var target = halting ? Vector2.Zero : Gain;
        var now = gain ?? target;
        if (clip.IsReady) now = Render(stereo, now, target, halting);
        else clip.Request();
        gain = now;
        HasEnded |= IsStopped && (now == target || !clip.IsReady);
    }

    private Vector2 Render(Span<float> stereo, Vector2 now, Vector2 target, bool halting)
    {
        short[] samples = clip.Samples;
        var step = new Vector2(Glide);
        // Once the fade reaches zero the cursor stands still, so a paused voice resumes from
        // there.
        for (int i = 0; i + 1 < stereo.Length && !(halting && now == target); i += 2)
        {
            if (cursor == samples.Length)
            {
                HasEnded = !loops;
                if (HasEnded) break;
                cursor = 0;
            }
            now = Vector2.Clamp(target, now - step, now + step);
            stereo[i] += samples[cursor] * now.X / short.MaxValue;
            // With one channel the offset is 0, so both sides get the same sample; with two it is
            // 1.
            stereo[i + 1] += samples[cursor + clip.Channels - 1] * now.Y / short.MaxValue;
            cursor += clip.Channels;
        }
        return now;
    }
}
