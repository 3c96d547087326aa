namespace Marrowgate.Desktop;

/// <summary>The scenery of one cell of space, which is shown, coarsened or left out as a whole.</summary>
internal sealed class SceneryChunk
{
    public Bounds Bounds { get; set; } = Bounds.Empty;

    /// <summary>See <see cref="MeshInfo.Blockers"/>.</summary>
    public List<Vector3> Blockers { get; } = [];

    public bool IsCoarse { get; set; }

    public float Distance { get; set; }
}
