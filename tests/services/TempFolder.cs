namespace Marrowgate.Tests;

/// <summary>A data folder of a test's own, and the problems reported while it exists.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder() => Problems.Reported += Reports.Add;

    public string Path { get; } = Directory.CreateTempSubdirectory("marrowgate-").FullName;

    public List<string> Reports { get; } = [];

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        Problems.Reported -= Reports.Add;
        Directory.Delete(Path, recursive: true);
    }
}
