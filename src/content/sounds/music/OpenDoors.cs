/*
 * Writes a 36-bar loop of about 83 seconds in even quavers. After a four-bar introduction it goes
 * in blocks of eight: question from bar 4, answer from 12, bridge from 20 and the answer again
 * from 28. The start bar given to each part must agree with the order in which Write joins the
 * chord lists.
 */
namespace Marrowgate.Content;

/// <summary>A sunny bossa nova in F major: guitar, with the tune on vibraphone and the bridge on flute.</summary>
internal static class OpenDoors
{
    private const string Opening = """
        A4 -  -  C5 -  -  E5 -  | -  -  D5 -  C5 -  A4 -  | Bb4 - -  D5 -  -  F5 -  | E5 -  -  -  -  -  .  .  |
        """;

    private const string Question = Opening + """
        E5 -  -  C5 -  -  A4 C5 | D5 -  -  C5 -  -  A4 -  | Bb4 - A4 Bb4 - D5 -  A4 | G4 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// The closing F4 is held over the bar line for 1 + 4 + 4 = 9 quavers, and rests follow it
    /// before the loop returns.
    /// </summary>
    private const string Answer = Opening + """
        G5 -  -  F5 -  -  D5 -  | E5 -  -  D5 -  -  Bb4 - | A4 -  G4 F4 -  -  -  -  | -  -  -  -  .  .  .  .
        """;

    private const string BridgeTune = """
        .  .  D5 F5 A5 -  -  -  | G5 -  -  F5 -  -  Db5 - | C5 -  -  E5 G5 -  -  -  | F#5 - -  E5 -  -  D5 -  |
        .  .  Bb4 D5 F5 - -  -  | E5 -  -  D5 -  -  C5 -  | D5 -  -  -  Bb4 - -  -  | G4 -  -  -  -  -  .  .
        """;

    private static readonly Chord F = new("F2: A3 C4 E4 G4"), Dm = new("D2: F3 A3 C4 E4"), Gm = new("G2: F3 A3 Bb3 D4"),
        C9 = new("C2: E3 G3 Bb3 D4"), Am = new("A2: G3 A3 C4 E4"), D9 = new("D2: F#3 A3 C4 E4"),
        Bb = new("Bb2: F3 A3 Bb3 D4"), Bbm = new("Bb2: F3 G3 Bb3 Db4"), F6 = new("F2: F3 A3 C4 D4");

    public static SoundClip Clip { get; } =
        Score.Track(bars: 36, beatsPerBar: 4, tempo: 104, swing: 0, peak: 0.65f, Write);

    private static void Write(Score s)
    {
        Chord[] asking = [F, Dm, Gm, C9, Am, D9, Gm, C9], answering = [F, Dm, Gm, C9, Gm, C9, F6, F6];
        Chord[] bridge = [Bb, Bbm, Am, D9, Gm, C9, Gm, C9];
        Chord[] all = [F, Dm, Gm, C9, .. asking, .. answering, .. bridge, .. answering];
        s.Accompany(new(Instruments.Guitar, 0.12f, -0.35f), 0, all, "x-x--x--|x--x--x-");
        // Chord.Pick keeps the fifth low: over F2 it goes up seven semitones to C3, but from A2
        // upwards it drops five, as from Bb2 to F2.
        s.Accompany(new(Instruments.Bass, 0.25f), 0, all, "r--ff---|r--rf--f");
        s.Accompany(new(Instruments.Pad, 0.035f, 0.3f), 20, [.. bridge, .. answering], "x-------");

        var vibraphone = new Player(Instruments.Vibraphone, 0.3f, 0.2f);
        var flute = new Player(Instruments.Flute, 0.26f, 0.05f);
        s.Melody(vibraphone, 4, Question);
        s.Melody(vibraphone, 12, Answer);
        s.Melody(flute, 20, BridgeTune);
        s.Melody(vibraphone, 28, Answer);
        // The flute holds the top note of each chord for a whole bar, so these chords need four
        // upper notes.
        s.Accompany(flute with { Gain = 0.11f, Pan = -0.15f }, 28, answering, "4-------");

        s.Beat(Drums.Shaker, 0.13f, 0.5f, 0, 36, "84649464");
        // The two bars make one bossa clave, with strokes on steps 0, 3, 6, 10 and 13.
        s.Beat(Drums.Rim, 0.14f, -0.2f, 12, 24, "9..8..8.|..8..8..");
        s.Beat(Drums.Kick, 0.16f, 0, 4, 32, "9..48..4");
    }
}
