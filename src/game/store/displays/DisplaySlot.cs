namespace Marrowgate.Game;

/// <summary>A grid of units of one product.</summary>
public sealed class DisplaySlot : Slot
{
    private static readonly Color Yellow = Color.Bytes(255, 235, 4);

    private OccupancyGrid<Product>? units;

    /// <summary>Null on a personal display.</summary>
    public required PriceTag? PriceTag { get; init; }

    /// <summary>Where the camera stands while the price is set.</summary>
    public required Node SetPriceTransform { get; init; }

    public required DisplayHeight DisplayHeight { get; init; }

    /// <summary>The live record. Giving the slot a saved one restores its units.</summary>
    public DisplayProductQuantity DisplayProductQuantity
    {
        get;
        set
        {
            field = value;
            units = IsTagged ? new(ProductAreaTransform, Product.gridLayoutInDisplay, value.displayProductArray) : null;
            units?.Restore(_ => Pool.Spawn(Product.product, ProductAreaTransform));
            RefreshTag();
        }
    } = new();

    public override int ProductID => DisplayProductQuantity.productID;

    public override bool IsEmpty => GetProductCount() == 0;

    public bool IsFull => units is { IsFull: true };

    public bool PersonalDisplay => ((Display)Shelving).PersonalDisplay;

    /// <summary>Where customers and restockers stand.</summary>
    public Vector3 DisplayPosition => Shelving.StandingPoint.Position;

    protected override string? TagKeptBecause => IsEmpty ? null : "Clear products before removing tag";

    private IEnumerable<Product> Items => units?.Items ?? [];

    public int GetProductCount() => DisplayProductQuantity.Quantity;

    /// <summary>The caller has made sure that the slot is empty or holds this product, and is not full.</summary>
    public void AddProduct(Product item, bool highlighted = false)
    {
        if (item.GetProductSO().ID != ProductID) TagWith(item.GetProductSO());
        units!.Add(item);
        if (highlighted) item.StartInteraction(Color.Green);
        PriceTag?.SetProductCount(GetProductCount());
    }

    /// <summary>Takes the unit of the highest occupied cell.</summary>
    public Product? RemoveProduct() => RemoveProductAtIndex(units?.LastOccupied ?? -1);

    public Product? RemoveRandomProduct() => IsEmpty ? null : RemoveProductAtIndex(units!.CellOf(Rng.Pick([.. Items])));

    /// <summary>Frees a cell. The unit stays where it is, for the caller to move on.</summary>
    public Product? RemoveProductAtIndex(int cell)
    {
        if (units?.RemoveAt(cell) is not { } item) return null;
        item.StopInteraction();
        PriceTag?.SetProductCount(GetProductCount());
        return item;
    }

    public override void Clear()
    {
        units?.Clear(item => Pool.Despawn(item.Node));
        DisplayProductQuantity = new();
    }

    /// <summary>A tag that is off can't be aimed at.</summary>
    public void ToggleTagActiveSelf(bool on) => PriceTag?.Node.Layer = on ? Layers.Interactable : Layers.IgnoreRays;

    /// <summary>Aimed at with an open box: green if goods can pass between the two, else red.</summary>
    public void StartBoxInteraction(Box box)
    {
        bool fits = Product.boxSize == box.BoxSize && (box.IsEmpty || box.ProductID == ProductID);
        SetHighlight(IsEmpty);
        foreach (var item in Items) item.StartInteraction(fits ? Color.Green : Color.Red);
    }

    public void StartPriceInteraction()
    {
        foreach (var item in Items) item.StartInteraction(Yellow);
    }

    public void StopInteraction()
    {
        SetHighlight(false);
        foreach (var item in Items) item.StopInteraction();
    }

    internal override void SetListed(bool listed)
    {
        if (!IsTagged || PersonalDisplay) return;
        if (listed) DisplayManager.Instance.AddDisplaySlot(ProductID, this);
        else DisplayManager.Instance.RemoveDisplaySlot(ProductID, this);
    }

    protected override void Wake() => PriceController.Instance.OnConfirmPrice += (_, productID) =>
    {
        if (productID == ProductID) RefreshTag();
    };

    protected override void Untag() => TagWith(null);

    private void TagWith(ProductSO? product)
    {
        SetListed(false);
        var record = DisplayProductQuantity;
        record.productID = product?.ID ?? -1;
        record.displayProductArray = new int[product?.gridLayoutInDisplay.productCount ?? 0];
        DisplayProductQuantity = record;
        SetListed(IsAvailable);
    }

    private void RefreshTag()
    {
        if (!IsTagged)
        {
            PriceTag?.HideProductInfo();
            return;
        }

        PriceTag?.SetProductCount(GetProductCount());
        PriceTag?.SetProductPrice(PriceController.Instance.GetPriceSetByPlayer(ProductID), Product);
        PriceTag?.ShowProductInfo();
    }
}
