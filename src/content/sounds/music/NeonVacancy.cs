/*
 * Writes a 28-bar loop, about 88 seconds long, for Score to perform. Write sets out the form: four
 * bars of introduction, the question from bar 4, the bridge from 12 and the answer from 20.
 * Accompany takes one chord a bar, so the joined chord list must match that plan, and a part that
 * enters later needs the chords from its own first bar on.
 */
namespace Marrowgate.Content;

/// <summary>A slow, swung evening piece in C minor and E flat: electric piano and brushes under a guitar.</summary>
internal static class NeonVacancy
{
    /// <summary>
    /// A bar needs exactly eight steps, or Score throws. Holds cross bar lines, so the last G4
    /// lasts 1 + 6 = 7 quavers. The closing bar line lets a second half be joined on.
    /// </summary>
    private const string Opening = """
        .  G4 Bb4 C5 Eb5 - -  D5 | C5 -  -  -  .  Ab4 G4 Ab4 | C5 -  Bb4 - -  -  F4 G4  | -  -  -  -  -  -  .  .  |
        """;

    private const string Question = Opening + """
        .  C5 Eb5 F5 G5 -  -  Eb5 | F5 -  -  Eb5 C5 - -  -   | D5 -  -  C5 -  -  G4 -   | B4 -  -  -  -  -  .  .
        """;

    private const string Answer = Opening + """
        .  Ab4 C5 Eb5 G5 - F5 -   | D5 -  -  B4 -  -  G4 -   | Eb5 - D5 C5 -  -  -  -   | -  -  -  -  .  .  .  .
        """;

    private const string BridgeTune = """
        G5 -  -  -  Eb5 - C5 Eb5  | F5 -  -  -  -  -  D5 -   | F5 -  -  -  D5 - Bb4 D5  | Eb5 - -  -  -  -  .  .  |
        Eb5 - -  -  C5 -  Ab4 C5  | D5 -  -  -  F5 -  -  -   | G5 -  -  -  -  -  F5 Eb5 | D5 -  -  -  -  -  .  .
        """;

    private static readonly Chord Cm = new("C2: G3 Bb3 D4 Eb4"), Fm = new("F2: Ab3 C4 Eb4 G4"),
        Bb = new("Bb2: Ab3 C4 D4 F4"), Eb = new("Eb2: G3 Bb3 D4 F4"), Ab = new("Ab2: G3 Bb3 C4 Eb4"),
        Gsus = new("G2: G3 C4 D4 F4"), G7 = new("G2: G3 B3 D4 F4"), Gm = new("G2: G3 Bb3 D4 F4");

    public static SoundClip Clip { get; } =
        Score.Track(bars: 28, beatsPerBar: 4, tempo: 76, swing: 0.12f, peak: 0.8f, Write);

    private static void Write(Score s)
    {
        Chord[] asking = [Cm, Fm, Bb, Eb, Ab, Fm, Gsus, G7], answering = [Cm, Fm, Bb, Eb, Fm, G7, Cm, Cm];
        Chord[] bridge = [Ab, Bb, Gm, Cm, Fm, Bb, Eb, G7];
        Chord[] all = [Ab, Fm, Gsus, G7, .. asking, .. bridge, .. answering];
        s.Accompany(new(Instruments.Keys, 0.11f, -0.25f), 0, all, "x--x----|x----x--");
        s.Accompany(new(Instruments.Bass, 0.27f), 0, all, "r--.rf--|r---f-.r");
        s.Accompany(new(Instruments.Pad, 0.03f, 0.35f), 12, [.. bridge, .. answering], "x-------");
        // The digits climb the chord's four upper notes; a chord with fewer would be out of range
        // at 4.
        s.Accompany(new(Instruments.Vibraphone, 0.09f, 0.45f), 0, all[..4], "..1234--", transpose: 12);

        var guitar = new Player(Instruments.Guitar, 0.36f, 0.2f);
        s.Melody(guitar, 4, Question);
        s.Melody(new(Instruments.Vibraphone, 0.27f, 0.1f), 12, BridgeTune);
        s.Melody(guitar, 20, Answer);
        s.Melody(new(Instruments.Vibraphone, 0.045f, -0.5f), 20, Answer, transpose: 12);

        s.Beat(Drums.Shaker, 0.1f, 0.4f, 0, 28, "7.847.84");
        // Steps 2 and 6 are the second and fourth beats; the 3 is a light pickup at a third of
        // full strength.
        s.Beat(Drums.Brush, 0.15f, -0.15f, 4, 24, "..9...9.|..9...93");
        s.Beat(Drums.Kick, 0.2f, 0, 4, 24, "9....6..|9...7..4");
    }
}
