namespace Marrowgate.Engine;

/// <summary>Everything of a scene that there is to draw in 3D. Components sign in while they run; the host reads.</summary>
public sealed class Stage
{
    public Camera Camera { get; } = new();

    public Sky Sky { get; } = new();

    public Sun? Sun { get; internal set; }

    public HashSet<Visual> Visuals { get; } = [];

    public HashSet<Highlight> Highlights { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    public List<Interior> Interiors { get; } = [];

    public HashSet<WorldCanvas> WorldCanvases { get; } = [];

    /// <summary>Drawn over the 3D view, back to front.</summary>
    public List<ScreenCanvas> ScreenCanvases { get; } = [];
}
