namespace Marrowgate.Engine;

/// <summary>The cells of one tile that hang together. Long ways are found among patches first.</summary>
internal sealed class NavPatch
{
    public Vector3 Centre { get; set; }

    public int CellCount { get; set; }

    public List<NavPatch> Neighbours { get; } = [];

    /// <summary>The same for all patches between which there is a way.</summary>
    public int Region { get; set; }

    /// <summary>The last search that reached this patch, with the length and last patch of its way here.</summary>
    public (int Search, float Cost, NavPatch? From) Visit { get; set; }

    /// <summary>The last search that was allowed onto this patch's cells.</summary>
    public int OpenTo { get; set; }

    /// <summary>Makes this an empty patch again. Searches it took part in are all over.</summary>
    public NavPatch Reset()
    {
        (Centre, CellCount, Region) = (Vector3.Zero, 0, 0);
        Neighbours.Clear();
        return this;
    }
}
