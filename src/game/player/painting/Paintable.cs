namespace Marrowgate.Game;

/// <summary>
/// A floor, a ceiling or a wall of a room. A wall between two rooms is painted on each side by itself.
/// </summary>
public sealed class Paintable : Component, IAimHighlight
{
    public required PaintTag PaintTag { get; init; }

    /// <summary>Of two sides, the first faces along the node's right.</summary>
    public required IReadOnlyList<Visual> Sides { get; init; }

    /// <summary>Lives in the record of the room that lists this surface.</summary>
    public PaintableData PaintableData { get; private set; } = new();

    public void StartInteraction() => Node.Require<Highlight>().Enabled = true;

    public void StopInteraction() => Node.Require<Highlight>().Enabled = false;

    /// <param name="dir">From the painter to the surface.</param>
    public void Paint(int paintIndex, Vector3 dir)
    {
        int side = Sides.Count == 1 || Vector3.Dot(dir, Node.Right) < 0 ? 0 : 1;
        PaintableData.paintIndexArray[side] = paintIndex;
        UpdateMaterial();
    }

    /// <summary>Takes a record, saved or fresh. A side that it says nothing of has the first finish.</summary>
    internal void Bind(PaintableData record)
    {
        Array.Resize(ref record.paintIndexArray, Sides.Count);
        PaintableData = record;
        UpdateMaterial();
    }

    private void UpdateMaterial()
    {
        foreach (var (side, visual) in Sides.Index())
        {
            visual.Material = DecorManager.Instance.GetMaterialFromIndex(PaintTag, PaintableData.paintIndexArray[side]);
        }
    }
}
