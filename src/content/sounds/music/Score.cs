namespace Marrowgate.Content;

/// <summary>
/// Records a piece from its notation. Time goes in quavers: a step starts a note, <c>-</c> holds it and <c>.</c> rests.
/// </summary>
internal sealed class Score
{
    private const float StrumSeconds = 0.011f;

    private readonly Tape tape;
    private readonly float beatSeconds;
    private readonly int stepsPerBar;
    private readonly float swing;
    private readonly Dictionary<(Instrument, int Pitch, int Steps), float[]> notes = [];

    // Only for the small unevenness of human hands.
    private readonly Random touch = new(1);

    private Score(Tape tape, float beatSeconds, int beatsPerBar, float swing) =>
        (this.tape, this.beatSeconds, stepsPerBar, this.swing) = (tape, beatSeconds, beatsPerBar * 2, swing);

    /// <summary>A seamless loop. <paramref name="swing"/> delays each offbeat by that share of a beat.</summary>
    public static SoundClip Track(int bars, int beatsPerBar, float tempo, float swing, float peak, Action<Score> write)
    {
        float seconds = bars * beatsPerBar * 60 / tempo;
        return new SoundClip(seconds, 2, () =>
        {
            var tape = new Tape(seconds);
            write(new Score(tape, 60 / tempo, beatsPerBar, swing));
            Room.Surround(tape, seconds: 1.9f, level: 0.22f);
            return tape.Master(2, peak);
        });
    }

    /// <summary>Plays notes by name, with bars divided by <c>|</c>.</summary>
    public void Melody(Player player, int bar, string tune, int transpose = 0)
    {
        var bars = tune.Split('|').Select(text => text.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries));
        string[] steps = [.. bars.SelectMany(WholeBar)];
        foreach (var (step, length) in Onsets([.. steps.Select(text => text[0])]))
        {
            Sound(player, bar * stepsPerBar + step, length, [Pitch.Of(steps[step]) + transpose]);
        }
    }

    /// <summary>Plays a bar of each chord, going round a pattern of whole bars. See <see cref="Chord.Pick"/>.</summary>
    public void Accompany(Player player, int bar, Chord[] chords, string pattern, int transpose = 0)
    {
        char[] steps = Repeat(pattern, chords.Length);
        foreach (var (step, length) in Onsets(steps))
        {
            var pitches = chords[step / stepsPerBar].Pick(steps[step]).Select(pitch => pitch + transpose);
            Sound(player, bar * stepsPerBar + step, length, [.. pitches]);
        }
    }

    /// <summary>Beats a pattern in which each digit is a stroke of that strength.</summary>
    public void Beat(float[] drum, float gain, float pan, int bar, int bars, string pattern)
    {
        char[] steps = Repeat(pattern, bars);
        foreach (var (step, _) in Onsets(steps))
        {
            tape.Add(TimeOf(bar * stepsPerBar + step), drum, gain * (steps[step] - '0') / 9 * Unevenly(), pan);
        }
    }

    private static IEnumerable<(int Step, int Length)> Onsets(char[] steps)
    {
        for (int step = 0; step < steps.Length; step++)
        {
            if (steps[step] is '-' or '.') continue;
            yield return (step, 1 + steps.Skip(step + 1).TakeWhile(next => next == '-').Count());
        }
    }

    private T[] WholeBar<T>(T[] steps) => steps.Length == stepsPerBar
        ? steps
        : throw new FormatException($"The bar '{string.Join(' ', steps)}' does not have {stepsPerBar} steps.");

    private char[] Repeat(string pattern, int bars)
    {
        string[] cycle = pattern.Split('|');
        return [.. Enumerable.Range(0, bars).SelectMany(bar => WholeBar(cycle[bar % cycle.Length].ToCharArray()))];
    }

    private void Sound(Player player, int step, int length, int[] pitches)
    {
        float at = TimeOf(step) + 0.008f * touch.NextSingle();
        float accent = step % 2 == 0 ? 1 : 0.85f;
        foreach (var (index, pitch) in pitches.Index())
        {
            var key = (player.Instrument, pitch, length);
            if (!notes.TryGetValue(key, out var wave))
            {
                notes[key] = wave = player.Instrument(Pitch.Hertz(pitch), length * beatSeconds / 2);
            }
            float spread = 0.12f * (index - (pitches.Length - 1) / 2f);
            tape.Add(at + index * StrumSeconds, wave, player.Gain * accent * Unevenly(), player.Pan + spread);
        }
    }

    private float TimeOf(int step) => (step / 2f + step % 2 * swing) * beatSeconds;

    private float Unevenly() => 0.9f + 0.2f * touch.NextSingle();
}
