namespace Marrowgate.Content;

/// <summary>The raw stuff of sounds: short mono waves that begin and end in silence.</summary>
internal static class Wave
{
    public const float Rate = Mixer.SampleRate;

    public static int Count(float seconds) => (int)Math.Round(seconds * (double)Rate);

    /// <summary>
    /// Something struck or plucked: sine partials, each a ratio of the pitch with its own level and the seconds in
    /// which it falls to about a third.
    /// </summary>
    public static float[] Ring(float hertz, float seconds, params (float Ratio, float Level, float Decay)[] partials)
    {
        var wave = new float[Count(seconds)];
        foreach (var (ratio, level, decay) in partials)
        {
            if (hertz * ratio > Rate * 0.45f) continue;

            // A shrinking, turning arrow: far cheaper than a sine and an exponential for every sample.
            var step = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * hertz * ratio / Rate);
            var arrow = new Complex(level, 0);
            for (int i = 0, audible = Math.Min(wave.Length, Count(decay * 10)); i < audible; i++)
            {
                wave[i] += (float)arrow.Imaginary;
                arrow *= step;
            }
        }
        return wave;
    }

    /// <summary>A dying sine whose pitch slides: a thump when it falls, a bubble when it rises.</summary>
    public static float[] Slide(float fromHertz, float toHertz, float seconds)
    {
        var wave = new float[Count(seconds)];
        float phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float progress = (float)i / wave.Length;
            phase += MathF.Tau / Rate * float.Lerp(toHertz, fromHertz, MathF.Exp(-6 * progress));
            wave[i] = MathF.Sin(phase) * MathF.Exp(-5 * progress);
        }
        return wave.Shaped(0.002f, seconds / 4);
    }

    /// <summary>Noise in a band whose centre moves, swelling over <paramref name="attack"/> and then dying.</summary>
    public static float[] Hiss(float fromHertz, float toHertz, float seconds, float attack = 0.002f, int seed = 0)
    {
        const float Width = 0.9f;
        var random = new Random(seed);
        var wave = new float[Count(seconds)];
        float band = 0, low = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float hertz = float.Lerp(fromHertz, toHertz, (float)i / wave.Length);
            float tuning = MathF.Tan(MathF.PI * hertz / Rate);
            float passed = (band + tuning * (random.NextSingle() * 2 - 1 - low)) / (1 + tuning * (tuning + Width));
            band = 2 * passed - band;
            low += 2 * tuning * passed;

            // A higher band holds more of the noise; this keeps them equally loud.
            wave[i] = passed * MathF.Sqrt(3000 / hertz) * MathF.Exp(-4 * Math.Max(0, i / Rate - attack) / seconds);
        }
        return wave.Shaped(attack, (seconds - attack) / 2);
    }

    /// <summary>Eases a wave in and out, in place.</summary>
    public static float[] Shaped(this float[] wave, float attack, float release)
    {
        int rise = Math.Min(Count(attack), wave.Length), fall = Math.Min(Count(release), wave.Length);
        for (int i = 0; i < rise; i++) wave[i] *= Smooth((float)i / rise);
        for (int i = 0; i < fall; i++) wave[^(i + 1)] *= Smooth((float)i / fall);
        return wave;
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
