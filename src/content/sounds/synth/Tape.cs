namespace Marrowgate.Content;

/// <summary>A stereo recording to which sounds are added. What runs past its end comes round to its start.</summary>
internal sealed class Tape(float seconds)
{
    public Vector2[] Frames { get; } = new Vector2[Wave.Count(seconds)];

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public void Add(float at, float[] wave, float gain = 1, float pan = 0)
    {
        var sides = gain * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
        int position = Wave.Count(at + seconds) % Frames.Length;
        foreach (float sample in wave)
        {
            Frames[position] += sides * sample;
            if (++position == Frames.Length) position = 0;
        }
    }

    /// <summary>The finished samples, with the loudest at <paramref name="peak"/>.</summary>
    public short[] Master(int channels, float peak)
    {
        float loudest = 0;
        foreach (var frame in Frames) loudest = Math.Max(loudest, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        float scale = peak * short.MaxValue / loudest;

        var samples = new short[Frames.Length * channels];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)MathF.Round(scale * Frames[i / channels][i % channels]);
        }
        return samples;
    }
}
