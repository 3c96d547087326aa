/*
 * Synthesises each effect by laying short waves on a Tape at given seconds and gains. Make picks a
 * recipe by name, and Clip wraps it in a mono SoundClip with a delegate that does the rendering.
 * Master scales the loudest sample to the clip's peak, so the gains in a recipe only balance its
 * sounds against one another. The tape is circular: a sound that outlasts its clip comes round to
 * the start, so a longer sound may need a longer clip.
 */
namespace Marrowgate.Content;

/// <summary>The sound effects. The musical ones all lie in C major, so that they agree when they overlap.</summary>
internal static class Effects
{
    /// <summary>
    /// Sounds.All calls this for each value of AudioName, so a new value without an arm here throws
    /// as Sounds is initialised.
    /// </summary>
    public static SoundClip Make(AudioName name) => name switch
    {
        AudioName.ButtonClick => Clip(0.09f, 0.28f, t =>
        {
            t.Add(0, Knock(950, 0.08f));
            t.Add(0, Wave.Hiss(3200, 2400, 0.015f), 0.3f);
        }),
        AudioName.Interact => Clip(0.22f, 0.35f, t =>
        {
            t.Add(0, Wave.Hiss(500, 1500, 0.17f, attack: 0.04f), 0.6f);
            t.Add(0.03f, Wave.Slide(230, 360, 0.16f));
        }),
        AudioName.PlaceObject => Clip(0.36f, 0.6f, t =>
        {
            t.Add(0, Wave.Slide(150, 70, 0.3f));
            t.Add(0, Knock(210, 0.25f), 0.7f);
            t.Add(0.075f, Knock(265, 0.16f), 0.3f);
            t.Add(0, Wave.Hiss(700, 300, 0.1f), 0.35f);
        }),
        AudioName.PlaceProduct => Clip(0.15f, 0.38f, t =>
        {
            t.Add(0, Knock(390, 0.14f));
            t.Add(0, Wave.Hiss(1700, 900, 0.06f), 0.5f);
        }),
        AudioName.Pop => Clip(0.15f, 0.4f, t => t.Add(0, Wave.Slide(280, 980, 0.14f))),
        AudioName.Purchase => Clip(1, 0.45f, t =>
        {
            Run(t, Instruments.Chime, "G5 C6 E6", gap: 0.075f, ring: 0.8f);
            t.Add(0, Knock(330, 0.1f), 0.6f);
            t.Add(0.16f, Clink(3140, 0.4f), 0.15f);
        }),
        AudioName.Error => Clip(0.46f, 0.42f, t => Run(t, Muted, "Eb4 B3", gap: 0.15f, ring: 0.3f)),
        AudioName.Cash => Clip(0.24f, 0.3f, t =>
        {
            t.Add(0, Wave.Hiss(1800, 3600, 0.1f, attack: 0.03f), 0.6f);
            // The two hisses overlap from 0.08 to 0.1 seconds; another seed gives this one its own
            // noise instead of the first one's.
            t.Add(0.08f, Wave.Hiss(3400, 2000, 0.14f, attack: 0.006f, seed: 1));
        }),
        AudioName.Coin => Clip(0.5f, 0.28f, t =>
        {
            t.Add(0, Clink(2640, 0.3f));
            t.Add(0.085f, Clink(2660, 0.35f), 0.55f);
            t.Add(0.14f, Clink(2650, 0.35f), 0.25f);
        }),
        AudioName.CheckoutBell => Clip(1.6f, 0.36f, t => t.Add(0, Wave.Ring(1568, 1.6f,
            (1, 1, 0.42f), (1.003f, 0.4f, 0.5f), (2.66f, 0.22f, 0.2f), (4.9f, 0.06f, 0.07f)).Shaped(0.002f, 0.5f))),
        AudioName.ScanProduct => Clip(0.14f, 0.2f, t =>
            t.Add(0, Wave.Ring(1760, 0.13f, (1, 1, 0.5f), (2, 0.08f, 0.2f)).Shaped(0.006f, 0.04f))),
        AudioName.TakeMoney => Clip(0.48f, 0.4f, t =>
        {
            t.Add(0, Wave.Hiss(2600, 1500, 0.1f, attack: 0.02f), 0.5f);
            t.Add(0.06f, Wave.Hiss(450, 900, 0.22f, attack: 0.12f, seed: 2), 0.5f);
            t.Add(0.24f, Knock(290, 0.14f));
            t.Add(0.26f, Clink(2950, 0.2f), 0.16f);
        }),
        AudioName.GiveMoney => Clip(1.2f, 0.45f, t =>
        {
            t.Add(0, Knock(240, 0.12f));
            t.Add(0, Wave.Hiss(1500, 2600, 0.09f), 0.6f);
            t.Add(0.1f, Instruments.Chime(1568, 1), 0.6f);
            t.Add(0.11f, Instruments.Chime(2093, 1.05f), 0.5f);
            // The remainder scatters the pitches: 2800, 3170, 3540, then 3010, as 1110 % 900 is
            // 210. The gains fall from 0.2 to 0.08.
            for (int i = 0; i < 4; i++) t.Add(0.16f + 0.055f * i, Clink(2800 + i * 370 % 900, 0.2f), 0.2f - 0.04f * i);
        }),
        AudioName.Objective => Clip(1.8f, 0.5f, t =>
        {
            Run(t, Instruments.Marimba, "C5 E5 G5", gap: 0.11f, ring: 0.6f);
            // A gap this short makes a strummed chord, and 0.34 puts it about one beat of the run
            // after the last marimba note at 0.22.
            Run(t, Instruments.Chime, "E5 G5 C6", gap: 0.012f, ring: 1.4f, at: 0.34f);
            t.Add(0.34f, Instruments.Keys(261.6f, 1), 0.8f);
        }),
        AudioName.PageTurn => Clip(0.42f, 0.26f, t =>
        {
            t.Add(0, Wave.Hiss(900, 2800, 0.3f, attack: 0.16f));
            t.Add(0.27f, Wave.Hiss(1400, 700, 0.13f, attack: 0.008f, seed: 3), 0.9f);
        }),
        AudioName.FoilCard => Clip(0.8f, 0.26f, t =>
        {
            t.Add(0, Wave.Hiss(3500, 6500, 0.4f, attack: 0.15f), 0.8f);
            Run(t, Instruments.Chime, "A6 C7 D7 E7 G7", gap: 0.06f, ring: 0.45f, at: 0.08f);
        }),
        AudioName.DoorOpen => Clip(0.62f, 0.38f, t =>
        {
            t.Add(0, Knock(1150, 0.05f), 0.6f);
            t.Add(0.08f, Knock(720, 0.09f));
            t.Add(0.09f, Knock(185, 0.15f), 0.5f);
            t.Add(0.12f, Wave.Hiss(280, 620, 0.48f, attack: 0.2f), 0.3f);
        }),
        AudioName.DoorClose => Clip(0.62f, 0.55f, t =>
        {
            t.Add(0, Wave.Hiss(600, 300, 0.3f, attack: 0.2f), 0.2f);
            t.Add(0.24f, Wave.Slide(125, 62, 0.34f));
            t.Add(0.24f, Knock(165, 0.28f), 0.7f);
            t.Add(0.29f, Knock(1050, 0.05f), 0.35f);
        }),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    /// <summary>A loop of eight steps, heel and toe, no two quite alike.</summary>
    public static SoundClip Footsteps()
    {
        const float Stride = 0.42f;
        float[] weights = [1, 0.84f, 0.94f, 0.78f, 0.98f, 0.88f, 0.9f, 0.81f];
        // Eight strides of 0.42 make 3.36 seconds. The last step lands at 2.97 and the first comes
        // round at 3.39, so the pace holds across the loop.
        return Clip(Stride * weights.Length, 0.4f, t =>
        {
            for (int i = 0; i < weights.Length; i++)
            {
                float at = 0.03f + i * Stride, weight = weights[i];
                t.Add(at, Wave.Slide(165 * weight, 75, 0.12f), weight);
                t.Add(at, Wave.Hiss(750 * weight, 350, 0.08f, attack: 0.004f, seed: i), 0.7f * weight);
                // The toe follows the heel by up to 0.075 seconds, sooner on a light step. Seeds
                // from 10 up stay clear of the heel's 0 to 7.
                t.Add(at + 0.075f * weight, Wave.Hiss(1300, 800, 0.11f, attack: 0.015f, seed: 10 + i), 0.25f);
            }
        });
    }

    private static SoundClip Clip(float seconds, float peak, Action<Tape> record) => new(seconds, 1, () =>
    {
        var tape = new Tape(seconds);
        record(tape);
        return tape.Master(1, peak);
    });

    /// <summary>
    /// Notes are parted by single spaces, since an empty name would fail in Pitch.Of. With a gap of
    /// 0.075, "G5 C6 E6" starts at 0, 0.075 and 0.15 seconds; G5 is pitch 79, or 784 hertz.
    /// </summary>
    private static void Run(Tape tape, Instrument instrument, string notes, float gap, float ring, float at = 0)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            tape.Add(at + index * gap, instrument(Pitch.Hertz(Pitch.Of(note)), ring));
        }
    }

    /// <summary>
    /// The decays are shares of the length: the main partial falls to about 0.25% by the end, so
    /// the wave can stop without a click. Ratios that are not whole numbers blur the pitch, as in
    /// struck wood.
    /// </summary>
    private static float[] Knock(float hertz, float seconds) => Wave.Ring(hertz, seconds,
        (1, 1, seconds / 6), (1.58f, 0.5f, seconds / 9), (2.71f, 0.25f, seconds / 14)).Shaped(0.0015f, seconds / 3);

    private static float[] Clink(float hertz, float seconds) => Wave.Ring(hertz, seconds,
        (1, 1, seconds / 5), (1.51f, 0.45f, seconds / 7), (2.32f, 0.2f, seconds / 10)).Shaped(0.001f, seconds / 3);

    /// <summary>
    /// Has the form of an Instrument so that Run can play it. The decays are fixed, so asking for
    /// more seconds does not slow its dying.
    /// </summary>
    private static float[] Muted(float hertz, float seconds) => Wave.Ring(hertz, seconds,
        (1, 1, 0.1f), (2, 0.25f, 0.07f), (3, 0.3f, 0.06f), (5, 0.07f, 0.04f)).Shaped(0.008f, seconds / 2);
}
