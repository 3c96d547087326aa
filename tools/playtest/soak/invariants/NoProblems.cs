namespace Marrowgate.Playtesting;

/// <summary>No service is told to fail and no file is tampered with, so the game has nothing to report.</summary>
internal sealed class NoProblems : IDisposable
{
    private string? report;

    public NoProblems() => Problems.Reported += Hear;

    public void Check()
    {
        if (report != null) throw new SoakFault($"{nameof(NoProblems)}: {report}");
    }

    public void Dispose() => Problems.Reported -= Hear;

    private void Hear(string line) => report ??= line;
}
