namespace Marrowgate.Engine;

/// <summary>
/// Everything of a scene that there is to draw in 3D. Components sign in while they run; the host reads.
/// </summary>
public sealed class Stage
{
    public Camera Camera { get; } = new();

    public Sky Sky { get; } = new();

    public Sun? Sun { get; internal set; }

    /// <summary>The visuals that may move or change.</summary>
    public HashSet<Visual> Visuals { get; } = [];

    /// <summary>The visuals that are <see cref="Visual.IsStatic"/>.</summary>
    public HashSet<Visual> Scenery { get; } = [];

    /// <summary>Rises whenever <see cref="Scenery"/> changes.</summary>
    public int SceneryRevision { get; private set; }

    /// <summary>What is in the viewer's hands. It is drawn over all else, so that it never sinks into a wall.</summary>
    public Node? Carried { get; set; }

    public HashSet<Highlight> Highlights { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    public List<Interior> Interiors { get; } = [];

    internal void Add(Visual visual) => SetToChange(visual).Add(visual);

    internal void Remove(Visual visual) => SetToChange(visual).Remove(visual);

    private HashSet<Visual> SetToChange(Visual visual)
    {
        if (!visual.IsStatic) return Visuals;
        SceneryRevision++;
        return Scenery;
    }

    public HashSet<WorldCanvas> WorldCanvases { get; } = [];

    /// <summary>Drawn over the 3D view, back to front.</summary>
    public List<ScreenCanvas> ScreenCanvases { get; } = [];
}
