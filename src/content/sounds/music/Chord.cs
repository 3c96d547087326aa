namespace Marrowgate.Content;

/// <summary>A bass note and the notes above it, lowest first, written as <c>F2: A3 C4 E4</c>.</summary>
internal sealed class Chord(string notes)
{
    private readonly int[] pitches =
        [.. notes.Split([':', ' '], StringSplitOptions.RemoveEmptyEntries).Select(Pitch.Of)];

    /// <summary>
    /// What a step of an accompaniment stands for: <c>r</c> the root, <c>f</c> the fifth nearest the bass's range,
    /// <c>x</c> all the upper notes, or a digit for one of them.
    /// </summary>
    public int[] Pick(char step) => step switch
    {
        'r' => [pitches[0]],
        'f' => [pitches[0] + (pitches[0] >= Pitch.Of("A2") ? -5 : 7)],
        'x' => pitches[1..],
        _ => [pitches[step - '0']],
    };
}
