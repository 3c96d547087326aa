namespace Marrowgate.Playtesting;

/// <summary>What the player has been up to, for the report of a fault and for the tally at the end.</summary>
/// <param name="trace">Gets every line as it is written.</param>
public sealed class Diary(TextWriter? trace)
{
    private const int LinesKept = 8;
    private const int LongestReason = 110;

    private readonly Queue<string> lines = [];
    private readonly SortedDictionary<string, (int Finished, int Begun)> counts = [];

    public string LastLines => string.Join(Environment.NewLine, lines);

    /// <summary>Shows a kind of play that never gets anywhere, and so proves nothing.</summary>
    public string Tally =>
        string.Join(", ", counts.Select(each => $"{each.Key} {each.Value.Finished}/{each.Value.Begun}"));

    /// <param name="state">Says how the world stands, for the trace alone.</param>
    public void Begin(string whim, TimeSpan moment, Func<string> state)
    {
        var (finished, begun) = counts.GetValueOrDefault(whim);
        counts[whim] = (finished, begun + 1);
        string line = $@"{moment:h\:mm\:ss\.ff} {whim}";
        trace?.WriteLine($"{line} {state()}");
        Keep(line);
    }

    public void Finish(string whim) => counts[whim] = (counts[whim].Finished + 1, counts[whim].Begun);

    public void Remark(string text)
    {
        string line = $"    {text[..Math.Min(text.Length, LongestReason)]}";
        trace?.WriteLine(line);
        Keep(line);
    }

    private void Keep(string line)
    {
        lines.Enqueue(line);
        if (lines.Count > LinesKept) lines.Dequeue();
    }
}
