namespace Marrowgate.Engine;

/// <summary>The one way to say that something outside the game went wrong: a line on standard error.</summary>
public static class Problems
{
    /// <summary>Hears every report, for tests.</summary>
    public static event Action<string>? Reported;

    public static void Report(string message)
    {
        string line = message.ReplaceLineEndings(" ");
        Console.Error.WriteLine($"marrowgate: {line}");
        Reported?.Invoke(line);
    }
}
