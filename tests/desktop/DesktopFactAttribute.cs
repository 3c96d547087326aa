namespace Marrowgate.Tests;

/// <summary>A test that needs a virtual X display. <c>scripts/test</c> installs what it takes.</summary>
public sealed class DesktopFactAttribute : FactAttribute
{
    public DesktopFactAttribute()
    {
        bool canRun = OperatingSystem.IsLinux() && IsInstalled("Xvfb") && IsInstalled("xdotool");
        if (!canRun) Skip = "Needs Xvfb and xdotool.";
    }

    private static bool IsInstalled(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));
}
