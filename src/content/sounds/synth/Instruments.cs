/*
 * Turns a pitch and a held time into a mono wave, by summing partials in Wave.Ring or, for the
 * flute, by mixing a tone into noise. Where a method adds to the seconds, the extra leaves room
 * for the release after the note is let go. Score keeps each wave and reuses it for the same
 * instrument, pitch and length, so a result must depend on the arguments alone.
 */
namespace Marrowgate.Content;

internal static class Instruments
{
    /// <summary>A mellow electric piano. The doubled, slightly mistuned partials make it shimmer.</summary>
    public static float[] Keys(float hertz, float seconds) => Wave.Ring(hertz, seconds + 0.2f,
        (1, 0.7f, 1.6f), (1.0022f, 0.25f, 1.9f), (2, 0.3f, 0.8f), (3, 0.12f, 0.45f), (4.003f, 0.05f, 0.3f),
        (5, 0.02f, 0.2f), (7.02f, 0.03f, 0.05f)).Shaped(0.005f, 0.22f);

    /// <summary>A nylon string, plucked with the thumb.</summary>
    public static float[] Guitar(float hertz, float seconds) => Wave.Ring(hertz, seconds + 0.12f,
        (1, 0.7f, 0.9f), (2.001f, 0.5f, 0.6f), (3.003f, 0.28f, 0.4f), (4.006f, 0.13f, 0.28f), (5.01f, 0.05f, 0.2f),
        (6.016f, 0.07f, 0.14f), (7.025f, 0.05f, 0.1f), (8.035f, 0.03f, 0.08f), (9.05f, 0.02f, 0.05f))
        .Shaped(0.003f, 0.14f);

    /// <summary>Rich enough in overtones to be heard on small speakers.</summary>
    public static float[] Bass(float hertz, float seconds) => Wave.Ring(hertz, seconds + 0.04f,
        (1, 0.8f, 1.1f), (2, 0.5f, 0.6f), (3, 0.22f, 0.3f), (4, 0.1f, 0.18f), (5, 0.05f, 0.1f)).Shaped(0.009f, 0.1f);

    /// <summary>
    /// The second partial lies 4.6 hertz above the first at any pitch, so the two beat 4.6 times a
    /// second as a gentle tremolo.
    /// </summary>
    public static float[] Vibraphone(float hertz, float seconds) => Wave.Ring(hertz, seconds + 0.45f,
        (1, 0.85f, 1.2f), (1 + 4.6f / hertz, 0.15f, 1.4f), (2, 0.04f, 0.5f), (4, 0.17f, 0.25f), (10, 0.025f, 0.05f))
        .Shaped(0.003f, 0.5f);

    /// <summary>
    /// The upper partials have short, fixed decays, so they colour only the strike while the first
    /// scales with the length.
    /// </summary>
    public static float[] Marimba(float hertz, float seconds) => Wave.Ring(hertz, seconds,
        (1, 1, seconds / 4), (3.98f, 0.22f, 0.035f), (9.2f, 0.04f, 0.01f)).Shaped(0.002f, seconds / 3);

    public static float[] Chime(float hertz, float seconds) => Wave.Ring(hertz, seconds,
        (1, 1, seconds / 4), (2, 0.22f, seconds / 7), (3.01f, 0.07f, seconds / 12), (5.4f, 0.03f, 0.03f))
        .Shaped(0.003f, seconds / 3);

    /// <summary>Soft strings that swell in and linger.</summary>
    public static float[] Pad(float hertz, float seconds) => Wave.Ring(hertz, seconds + 0.6f,
        (0.9985f, 0.55f, 20), (1.0015f, 0.3f, 20), (2.003f, 0.22f, 12), (2.996f, 0.1f, 8), (4.005f, 0.04f, 6))
        .Shaped(0.7f, 0.9f);

    /// <summary>A breathy flute, whose vibrato comes in as a note is held.</summary>
    public static float[] Flute(float hertz, float seconds)
    {
        // The breath, centred an octave above the note. Seeding by pitch gives a repeated note the
        // same noise.
        var wave = Wave.Hiss(hertz * 2, hertz * 2, seconds + 0.08f, attack: 0.03f, seed: (int)hertz);
        float phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float time = i / Wave.Rate;
            // None for the first 0.2 seconds, half depth at 0.45 and full from 0.7.
            float vibrato = MathF.Sin(MathF.Tau * 4.9f * time) * Maths.Clamp01((time - 0.2f) * 2);
            // Adding up the phase keeps the wave unbroken as the pitch moves, and the remainder
            // keeps it small enough for float precision.
            phase = (phase + MathF.Tau / Wave.Rate * hertz * (1 + 0.0045f * vibrato)) % MathF.Tau;
            var (sin, cos) = MathF.SinCos(phase);
            // Equals sin x + 0.225 sin 2x + 0.07 sin 3x, from a single sine and cosine.
            float tone = sin * (1 + 0.45f * cos + 0.07f * (4 * cos * cos - 1));
            wave[i] = 0.09f * wave[i] + 0.7f * tone * (1 + 0.08f * vibrato) / (1 + 0.3f * time);
        }
        // The tone was mixed in after Hiss had faded its noise, so without this it could stop with
        // a click.
        return wave.Shaped(0.05f, 0.14f);
    }
}
