using System.Diagnostics;

namespace Marrowgate.Desktop;

/// <summary>Keeps frames from coming faster than the wanted rate, and times them.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;
    private double previous;

    /// <returns>The seconds since the frame before.</returns>
    public float WaitForFrame(int framesPerSecond)
    {
        double now = clock.Elapsed.TotalSeconds, period = 1.0 / Math.Max(1, framesPerSecond);

        // Counting from when the last frame was due, not from when it came, keeps the rate true on average.
        due = Math.Max(due + period, now - period / 2);
        if (due > now) SDL.SDL3.SDL_DelayPrecise((ulong)((due - now) * 1e9));

        double before = previous;
        previous = clock.Elapsed.TotalSeconds;
        return (float)(previous - before);
    }
}
