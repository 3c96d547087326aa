namespace Marrowgate.Engine;

/// <summary>The frame's times, in seconds.</summary>
public static class Time
{
    public const float PhysicsDelta = 0.02f;

    /// <summary>How fast game time runs against real time.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time since the last frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real time since the last frame.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static double Now { get; private set; }

    public static int FrameCount { get; private set; }

    internal static void Reset() => (Scale, Delta, UnscaledDelta, Now, FrameCount) = (1, 0, 0, 0, 0);

    internal static void Advance(float seconds)
    {
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        Now += Delta;
        FrameCount++;
    }
}
