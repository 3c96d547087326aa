namespace Marrowgate.Engine;

/// <summary>The frame's times, in seconds.</summary>
public static class Time
{
    public const float PhysicsDelta = 0.02f;

    /// <summary>How fast game time runs against real time.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Stops game time without touching <see cref="Scale"/>. Frames go on, but take no time.</summary>
    public static bool IsStopped { get; set; }

    /// <summary>Game time since the last frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real time since the last frame.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Real time since the start.</summary>
    public static double UnscaledNow { get; private set; }

    public static int FrameCount { get; private set; }

    internal static void Reset() =>
        (Scale, IsStopped, Delta, UnscaledDelta, Now, UnscaledNow, FrameCount) = (1, false, 0, 0, 0, 0, 0);

    /// <param name="seconds">The real time since the last frame.</param>
    /// <param name="longest">The most game time that one frame may take, so that a stall flings nothing about.</param>
    internal static void Advance(float seconds, float longest)
    {
        UnscaledDelta = seconds;
        UnscaledNow += seconds;
        Delta = IsStopped ? 0 : Math.Min(seconds, longest) * Scale;
        Now += Delta;
        FrameCount++;
    }
}
