using System.Diagnostics;

namespace Marrowgate.Playtesting;

/// <summary>What some piece of work took, each time it was done.</summary>
internal sealed class Samples
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    public long MeanBytes => bytes / milliseconds.Count;

    public static Samples Of(int times, Action work)
    {
        var samples = new Samples();
        for (int i = 0; i < times; i++) samples.Take(work);
        return samples;
    }

    public void Take(Action work)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread(), began = Stopwatch.GetTimestamp();
        work();
        double taken = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        milliseconds.Add(taken);
    }

    /// <summary>The milliseconds that this share of the samples stayed within.</summary>
    public double Percentile(int percent) =>
        Math.Round(milliseconds.Order().ElementAt((milliseconds.Count * percent + 99) / 100 - 1), 2);
}
