namespace Marrowgate.Services;

/// <summary>What <c>appsettings.json</c> says. Whatever it leaves out keeps the value given here.</summary>
public sealed record AppSettings
{
    /// <summary>Where cloud snapshots go: a full path, or one within the data folder.</summary>
    public string CloudFolder { get; set; } = "cloud";

    /// <summary>Reads the file beside the executable.</summary>
    public static AppSettings Load() => JsonFile.Read(
        Path.Combine(AppContext.BaseDirectory, "appsettings.json"), ServicesJsonContext.Default.AppSettings) ?? new();
}
