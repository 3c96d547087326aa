/*
 * Writes a 44-bar loop of 79.2 seconds with six quavers to the bar. After four bars of
 * introduction the question and answer fill bars 4 to 19 and the middle tune 20 to 27; then the
 * question and answer return. Parts that enter late with a slice of the chords cut it at the
 * number of their first bar, which keeps them in step with the harmony.
 */
namespace Marrowgate.Content;

/// <summary>A gentle country waltz in G major: flute over picked guitar, with a music box in the middle.</summary>
internal static class PorchWaltz
{
    private const string Opening = """
        B4 -  -  -  D5 -  | A4 -  -  -  F#4 A4 | G4 -  B4 -  E5 -  | D5 -  -  -  .  .  |
        """;

    private const string Question = Opening + """
        E5 -  -  D5 C5 -  | D5 -  B4 -  G4 -   | A4 -  -  B4 C5 -  | A4 -  -  -  .  .
        """;

    private const string Answer = Opening + """
        E5 -  -  F#5 G5 - | F#5 - D5 -  A4 -   | B4 -  -  A4 G4 -  | -  -  -  -  .  .
        """;

    private const string MiddleTune = """
        G5 -  -  F#5 E5 - | F#5 - D5 -  B4 -   | E5 -  -  D5 C5 -  | D5 -  -  -  B4 -  |
        C5 -  E5 -  A5 -  | G5 -  -  F#5 E5 -  | E5 -  G5 -  E5 -  | D5 -  -  -  -  -
        """;

    private static readonly Chord G = new("G2: G3 B3 D4 G4"), D = new("D2: F#3 A3 D4 F#4"), Em = new("E2: G3 B3 E4 G4"),
        Bm = new("B2: F#3 B3 D4 F#4"), C = new("C3: G3 C4 E4 G4"), Am = new("A2: A3 C4 E4 G4"),
        D7 = new("D2: A3 C4 D4 F#4");

    public static SoundClip Clip { get; } =
        Score.Track(bars: 44, beatsPerBar: 3, tempo: 100, swing: 0.04f, peak: 0.8f, Write);

    private static void Write(Score s)
    {
        Chord[] asking = [G, D, Em, Bm, C, G, Am, D7], answering = [G, D, Em, Bm, C, D7, G, G];
        Chord[] middle = [Em, Bm, C, G, Am, Em, C, D7];
        Chord[] all = [G, Em, C, D7, .. asking, .. answering, .. middle, .. asking, .. answering];

        // Three fingers, so that each string rings on under the next.
        var guitar = new Player(Instruments.Guitar, 0.15f, -0.35f);
        // Together the three lines pick notes 1 2 3 4 3 2. They need separate calls because within
        // one pattern a note ends where the next starts.
        s.Accompany(guitar, 0, all, "1--4--");
        s.Accompany(guitar with { Pan = -0.15f }, 0, all, ".2--3-");
        s.Accompany(guitar with { Pan = -0.5f }, 0, all, "..3--2");
        s.Accompany(new(Instruments.Bass, 0.25f), 0, all, "r-----|r---f-");
        s.Accompany(new(Instruments.Pad, 0.035f, 0.35f), 20, all[20..], "x-----");
        s.Accompany(new(Instruments.Keys, 0.045f, 0.45f), 12, all[12..], "..x.x.");

        var flute = new Player(Instruments.Flute, 0.27f, 0.15f);
        // Chime dies within the seconds it is given, so the extra 1.4 let a quaver of 0.3 seconds
        // ring for 1.7.
        var musicBox = new Player((hertz, seconds) => Instruments.Chime(hertz, seconds + 1.4f), 0.2f, 0.25f);
        s.Melody(flute, 4, Question);
        s.Melody(flute, 12, Answer);
        s.Melody(musicBox with { Gain = 0.3f }, 20, MiddleTune);
        s.Melody(new(Instruments.Keys, 0.34f, 0.15f), 28, Question);
        s.Melody(flute, 36, Answer);
        // Question ends without a bar line; without the one added here, two bars would merge into
        // twelve steps and Score would throw.
        s.Melody(musicBox with { Gain = 0.06f }, 28, Question + "|" + Answer, transpose: 12);

        s.Beat(Drums.Brush, 0.09f, 0.3f, 12, 32, "..9.7.|..9.74");
        s.Beat(Drums.Shaker, 0.08f, -0.5f, 4, 40, "6.8.8.");
        s.Beat(Drums.Kick, 0.13f, 0, 12, 32, "9.....");
    }
}
