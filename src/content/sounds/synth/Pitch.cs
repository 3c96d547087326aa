namespace Marrowgate.Content;

/// <summary>Pitches count semitones, with middle C at 60.</summary>
internal static class Pitch
{
    /// <summary>Reads a name such as <c>C4</c>, <c>F#5</c> or <c>Bb2</c>.</summary>
    public static int Of(string name)
    {
        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return "C D EF G A B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '0' + 1);
    }

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);
}
