namespace Marrowgate.Game;

/// <summary>A grid of boxes of one kind. Their records live in the slot's own, not among the loose boxes.</summary>
public sealed class StorageSlot : Slot
{
    private OccupancyGrid<Box>? boxes;

    public required StorageTag StorageTag { get; init; }

    /// <summary>The live record. Giving the slot a saved one restores its boxes.</summary>
    public StorageBoxQuantity StorageBoxQuantity
    {
        get;
        set
        {
            field = value;
            boxes = BoxID == -1 ? null : GridOf(value);
            boxes?.Restore(cell => BoxGenerator.Instance.RestoreBox(value.storageBoxArray[cell]!));
            foreach (var box in GetBoxList()) box.CurrentStorageSlot = this;
            if (!IsTagged) value.productID = GetBoxList().Find(box => !box.IsEmpty)?.ProductID ?? -1;
            RefreshTag();
        }
    } = new();

    public override int ProductID => StorageBoxQuantity.productID;

    /// <summary>The kind of box that it holds; -1 while it is empty.</summary>
    public int BoxID => StorageBoxQuantity.boxID;

    public override bool IsEmpty => GetBoxCount() == 0;

    public bool IsFull => !IsEmpty && boxes!.IsFull;

    /// <summary>Where restockers stand.</summary>
    public Vector3 StoragePosition => Shelving.StandingPoint.Position;

    protected override string? TagKeptBecause =>
        StorageBoxQuantity.ProductQuantity == 0 ? null : "Clear boxes before removing tag";

    public int GetBoxCount() => StorageBoxQuantity.BoxQuantity;

    public List<Box> GetBoxList() => [.. boxes?.Items ?? []];

    /// <summary>The slot must be empty, or have room and hold this product and kind.</summary>
    public void AddBox(Box box)
    {
        var record = StorageBoxQuantity;
        if (IsEmpty)
        {
            int cells = box.BoxSO.gridLayoutInStorage.productCount;
            (record.boxID, record.storageBoxArray, record.storageBoxInfoArray) =
                (box.BoxSO.ID, new BoxData?[cells], new int[cells]);
            boxes = GridOf(record);
        }

        if (!box.IsEmpty) record.productID = box.ProductID;
        (box.CurrentStorageSlot, box.IsPicked) = (this, false);
        record.storageBoxArray[boxes!.Add(box)] = box.BoxData;
        BoxManager.Instance.RemoveBox(box);
        RefreshTag();
    }

    /// <summary>Makes a box of the slot a loose one again.</summary>
    /// <returns>Null if it was not on the slot.</returns>
    public Box? RemoveBox(Box box)
    {
        int cell = boxes?.CellOf(box) ?? -1;
        if (boxes?.RemoveAt(cell) == null) return null;
        StorageBoxQuantity.storageBoxArray[cell] = null;
        if (IsEmpty) StorageBoxQuantity.boxID = -1;
        box.StopInteraction();
        box.Node.SetParent(null);
        box.CurrentStorageSlot = null;
        box.UpdatePosition();
        BoxManager.Instance.AddBox(box);
        UpdateProductCount();
        return box;
    }

    public void UpdateProductCount() => StorageTag.SetProductCount(StorageBoxQuantity.ProductQuantity);

    public override void Clear()
    {
        boxes?.Clear(box => box.Discard());
        StorageBoxQuantity = new();
    }

    internal override void SetListed(bool listed)
    {
        if (listed) StorageManager.Instance.AddStorageSlot(this);
        else StorageManager.Instance.RemoveStorageSlot(this);
    }

    protected override void Untag()
    {
        StorageBoxQuantity.productID = -1;
        RefreshTag();
    }

    private OccupancyGrid<Box> GridOf(StorageBoxQuantity record) =>
        new(ProductAreaTransform, record.Box.gridLayoutInStorage, record.storageBoxInfoArray);

    private void RefreshTag()
    {
        if (!IsTagged)
        {
            StorageTag.HideProductInfo();
            return;
        }

        UpdateProductCount();
        StorageTag.SetProductIcon(Product);
        StorageTag.ShowProductInfo();
    }
}
