using System.Diagnostics;

namespace Marrowgate.Tests;

/// <summary>A program that a test runs, and that does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Far longer than anything takes, so that a busy machine fails no test.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="display">The X display that it gets. With null it has none.</param>
    public ChildProcess(string? display, string program, params string[] arguments)
        : this(display, new Dictionary<string, string>(), program, arguments)
    {
    }

    /// <param name="environment">Variables that it gets besides the display's.</param>
    public ChildProcess(string? display, IReadOnlyDictionary<string, string> environment, string program,
        params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments);
        foreach (var (name, value) in environment) start.Environment[name] = value;
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;

    public static ChildProcess Game(string? display, params string[] arguments) =>
        Game(display, new Dictionary<string, string>(), arguments);

    public static ChildProcess Game(
        string? display, IReadOnlyDictionary<string, string> environment, params string[] arguments) => new(
        display, environment, Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "marrowgate.dll"), .. arguments]);

    public string? ReadLine() => process.StandardOutput.ReadLine();

    public void Signal(string name)
    {
        using var kill = new ChildProcess(null, "sh", "-c", $"kill -{name} {process.Id}");
        kill.Finish();
    }

    /// <summary>Whether it has ended, or ends before the time is up.</summary>
    public bool Ends(TimeSpan within) => process.WaitForExit(within);

    /// <summary>Ends it at once, with no chance to tidy up.</summary>
    public void Kill() => process.Kill();

    public (int ExitCode, string Output, string Errors) Finish()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, process.StandardOutput.ReadToEnd(), errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
