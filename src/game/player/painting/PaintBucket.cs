namespace Marrowgate.Game;

/// <summary>
/// A paint kit's bucket. Its strokes are not saved: a kit is either in the save and full, or used up.
/// </summary>
public sealed class PaintBucket : ToolBucket
{
    public required PaintRoller PaintRoller { get; init; }

    /// <summary>The paint that is seen in the bucket.</summary>
    public required Visual PaintRenderer { get; init; }

    /// <summary>Its roller has used its last stroke, and the kit has left the save.</summary>
    public bool IsUsedUp => PaintRoller.UseCount <= 0;

    public void SetEmpty()
    {
        PaintRenderer.Enabled = false;
        FurnitureManager.Instance.RemoveFurniture(Furniture.FurnitureData);
    }

    protected override void Spawned()
    {
        PaintRoller.ResetUseCount(PaintRenderer.Material);
        PaintRenderer.Enabled = true;
    }
}
