namespace Marrowgate.Game;

/// <summary>A carton of one product, or an empty one. Its units exist as objects only while it is open.</summary>
public sealed class Box() : Carton(InteractionType.Box)
{
    private readonly List<Product> productList = [];
    private bool inAnimation;

    public required BoxSO BoxSO { get; init; }

    /// <summary>The parent of its units, and the origin of their grid.</summary>
    public required Node ProductAreaTransform { get; init; }

    /// <summary>The ribbon and bow that it wears as a gift.</summary>
    public required Visual Ribbon { get; init; }

    /// <summary>The live record. A box that is given an open one opens.</summary>
    public BoxData BoxData
    {
        get;
        set
        {
            field = value;
            ShowContents();
            if (value.isOpen) Open();
        }
    } = new();

    /// <summary>A gift that nobody has taken yet, and that is therefore not saved.</summary>
    public bool GiftBox { get; private set => Ribbon.Enabled = field = value; }

    public StorageSlot? CurrentStorageSlot
    {
        get;
        set
        {
            field = value;
            SetStowed(value != null);
        }
    }

    /// <summary>-1 while the box is empty.</summary>
    public int ProductID => BoxData.productID;

    /// <summary>Only meaningful while the box holds something.</summary>
    public ProductSO Product => BoxData.Product;

    public bool IsOpen => BoxData.isOpen;

    public bool IsEmpty => BoxData.productCount == 0;

    public bool IsFull => !IsEmpty && BoxData.productCount >= Product.gridLayoutInBox.productCount;

    public int GetProductCount() => BoxData.productCount;

    /// <summary>Fills a new box (null leaves it empty), and registers it unless it is a gift.</summary>
    public void Setup(ProductSO? product, bool giftBox = false)
    {
        BoxData = new()
        {
            productID = product?.ID ?? -1,
            productCount = product?.gridLayoutInBox.productCount ?? 0,
            boxSize = BoxSize,
        };
        UpdatePosition();
        GiftBox = giftBox;
        if (!giftBox) BoxManager.Instance.AddBox(this);
    }

    /// <summary>Does nothing while the flaps are moving.</summary>
    public void Open()
    {
        if (inAnimation) return;
        (inAnimation, BoxData.isOpen) = (true, true);
        for (int cell = productList.Count; cell < BoxData.productCount; cell++)
        {
            productList.Add(Game.Product.SpawnInCell(Product, ProductAreaTransform, Product.gridLayoutInBox, cell));
        }

        OpenFlaps();
        AfterFlaps(OpenAnimationLength, () => inAnimation = false);
    }

    /// <inheritdoc cref="Open"/>
    public void Close()
    {
        if (inAnimation || !IsOpen) return;
        (inAnimation, BoxData.isOpen) = (true, false);
        CloseFlaps();
        AfterFlaps(CloseAnimationLength, () =>
        {
            inAnimation = false;
            foreach (var item in productList) Pool.Despawn(item.Node);
            productList.Clear();
        });
    }

    /// <summary>The box must be open and not full. An empty one takes on the unit's product.</summary>
    public void AddProduct(Product item)
    {
        if (IsEmpty) BoxData.productID = item.GetProductSO().ID;
        item.FlyToCell(ProductAreaTransform, Product.gridLayoutInBox, BoxData.productCount++);
        productList.Add(item);
        ShowContents();
    }

    /// <summary>Takes the last unit out of an open box, for the caller to move on.</summary>
    public Product? RemoveProduct()
    {
        if (productList is not [.., var item]) return null;
        productList.Remove(item);
        if (--BoxData.productCount == 0) BoxData.productID = -1;
        ShowContents();
        return item;
    }

    public void SetDefaultLayer() => Node.Layer = Layers.Box;

    public override void UpdatePosition() => (BoxData.pos, BoxData.rot) = (Node.Position, Node.Rotation);

    protected override void PickingUp()
    {
        if (GiftBox) BoxManager.Instance.AddBox(this);
        GiftBox = false;
        CurrentStorageSlot?.RemoveBox(this);
    }

    protected override void Unregister()
    {
        CurrentStorageSlot?.RemoveBox(this);
        BoxManager.Instance.RemoveBox(this);
    }

    protected override void Despawned()
    {
        productList.Clear();
        (BoxData, CurrentStorageSlot, GiftBox, inAnimation) = (new(), null, false, false);
        base.Despawned();
    }

    // Not on the box's own node, whose tweens are cancelled by whoever takes over its movement.
    private void AfterFlaps(float seconds, Action action) => Tween.Delay(ProductAreaTransform, seconds, action);

    private void ShowContents()
    {
        ShowPicture(IsEmpty ? null : Product.productIcon);
        CurrentStorageSlot?.UpdateProductCount();
    }
}
