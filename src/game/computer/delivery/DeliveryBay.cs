namespace Marrowgate.Game;

/// <summary>
/// Turns delivered lines into boxes, one at a time. What has not yet appeared stays in the save, so that a quit in the
/// middle of a delivery loses nothing.
/// </summary>
public sealed class DeliveryBay : Component
{
    private const float UnitInterval = 0.5f;

    /// <summary>The rise of the heap toward its middle.</summary>
    private const float HeapSlope = 0.45f;

    /// <summary>The least fall of a box, so that it never appears within the heap.</summary>
    private const float Clearance = 0.8f;

    private List<CartProductQuantity> arriving = [];
    private float pause;

    /// <summary>Where boxes may be dropped, as offsets from the delivery point.</summary>
    public required IReadOnlyList<Vector3> DropSpots { get; init; }

    /// <summary>All that a box can come down on.</summary>
    public required LayerMask Ground { get; init; }

    private static StoreLevelController Levels => StoreLevelController.Instance;

    /// <summary>The line's first unit is the next to appear; after that, lines that overlap take turns.</summary>
    public void Receive(CartProductQuantity line) => arriving.Insert(0, line);

    protected override void Wake() => arriving = SaveController.Instance.Progression.ArrivingOrders;

    protected override void LateFrame()
    {
        pause = Math.Max(0, pause) - Time.Delta;
        if (arriving.Count == 0 || pause > 0) return;
        pause = UnitInterval;
        var line = arriving[0];
        arriving.RemoveAt(0);
        if (--line.quantity > 0) arriving.Add(line);
        Unload(line, ChooseDrop());
    }

    private static void Unload(CartProductQuantity line, Vector3 at)
    {
        var boxes = BoxGenerator.Instance;
        switch (line.productType)
        {
            case CartProduct.PRODUCT:
                boxes.SpawnBox(line.Product, at, Quaternion.Identity).Setup(line.Product);
                GrantStoreExperience();
                TutorialManager.Instance.Report(TutorialStep.OrderProduct);
                ObjectiveManager.Instance.CheckForProductOrderedObjective();
                break;
            case CartProduct.FURNITURE:
                boxes.SpawnBox(line.Furniture, at, Quaternion.Identity).Setup(line.Furniture);
                GrantStoreExperience();
                ObjectiveManager.Instance.CheckForFurnitureOrderedObjective();
                break;
            default:
                boxes.SpawnBox((BoxSize)line.productID, at, Quaternion.Identity).Setup(product: null);
                Levels.UpdateStoreExperience(1);
                break;
        }
    }

    private static void GrantStoreExperience() => Levels.UpdateStoreExperience(Math.Max(50, 10 * Levels.StoreLevel));

    /// <summary>Boxes dropped on one spot would make a tower, so each goes where the heap is lowest.</summary>
    private Vector3 ChooseDrop()
    {
        var middle = DeliveryController.Instance.DeliveryLocation;
        var (best, lowest) = (middle, float.MaxValue);
        foreach (var offset in DropSpots)
        {
            var spot = middle + offset;
            if (!Landing.FindTop(spot, Ground, out var top)) continue;
            float height = top.Point.Y + HeapSlope * offset.Length();
            if (height < lowest) (best, lowest) = (Landing.Onto(spot, top, Clearance), height);
        }

        return best;
    }
}
