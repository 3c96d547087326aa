namespace Marrowgate.Game;

/// <summary>The goods of the customer being served: this node's children, in the cells of a grid.</summary>
public sealed class CheckoutBelt : Component
{
    private const float UnloadInterval = 0.15f;
    private const float SlideSeconds = 0.25f;
    private const float QuarterTurn = 90;

    /// <summary>Between neighbours in the queue at the bagging end.</summary>
    private const float Gap = 0.01f;
    private const float LingerSeconds = 2;
    private const float ShrinkSeconds = 0.25f;

    private readonly List<Product> productList = [];
    private readonly List<Product> scannable = [];

    /// <summary>The scanned goods that still lie at the bagging end.</summary>
    private readonly List<Lease<Product>> bagged = [];

    // How much of the bagging end is taken: the length of the current line, the lines beside it, the layers below.
    private Vector3 taken;
    private float lineWidth;
    private float layerHeight;

    public required GridLayout Grid { private get; init; }

    /// <summary>
    /// Where scanned goods queue, in this node's space: from its far end at -Z back towards the scanner, in lines
    /// side by side from -X, and in another layer once the lines are full.
    /// </summary>
    public required Bounds Bagging { private get; init; }

    /// <summary>The goods still to be scanned, also those that have not left the bag yet.</summary>
    public int ProductCount { get; private set; }

    /// <summary>In the order of unloading, scanned or not.</summary>
    public IReadOnlyList<Product> Products => productList;

    /// <summary>Those that have landed and have not been scanned.</summary>
    public IReadOnlyList<Product> Scannable => scannable;

    /// <summary>Whether the player stands at this counter. Only then do its goods glow and take clicks.</summary>
    public bool IsWorked
    {
        get;
        set
        {
            field = value;
            foreach (var product in scannable) Offer(product, value);
        }
    }

    /// <summary>Takes over all the purchases at once, and flies them out of the bag one after another.</summary>
    public void Unload(IReadOnlyList<Product> purchases, Node bag)
    {
        foreach (var product in purchases)
        {
            int cell = productList.Count;
            productList.Add(product);
            product.Node.SetParent(Node, keepWorldPose: false);
            Tween.Delay(product.Node, cell * UnloadInterval, () => FlyOut(product, bag, cell));
        }
        ProductCount = productList.Count;
    }

    /// <summary>Slides a product over the scanner to the back of the queue at the bagging end, squared up.</summary>
    public void Pass(Product product)
    {
        scannable.Remove(product);
        Offer(product, false);
        ProductCount--;

        var item = product.Node;
        var (fromPosition, fromRotation) = (item.LocalPosition, item.LocalRotation);
        var rotation = Rotations.Yaw(MathF.Round(fromRotation.ToEuler().Y / QuarterTurn) * QuarterTurn);
        var box = item.Require<BoxCollider>();
        var footprint = Bounds.Around(box.Centre, box.Size)
            .Transformed(Matrix4x4.CreateScale(item.LocalScale) * Matrix4x4.CreateFromQuaternion(rotation));
        var position = Queue(footprint);
        bagged.Add(new(product));
        Tween.Progress(item, SlideSeconds, t => (item.LocalPosition, item.LocalRotation) =
            (Vector3.Lerp(fromPosition, position, t), Rotations.Slerp(fromRotation, rotation, t)));
    }

    /// <summary>The goods are paid for. They lie a moment longer, while the next customer may already unload.</summary>
    public void Clear()
    {
        foreach (var product in productList)
        {
            var item = product.Node;
            product.CustomerPurchasePrice = 0;
            item.ScaleTo(Vector3.Zero, ShrinkSeconds).After(LingerSeconds).Then(() => Pool.Despawn(item));
        }
        Forget();
    }

    /// <summary>The goods go at once, also those that are still in the bag or in flight.</summary>
    public void Spill()
    {
        foreach (var product in productList) Pool.Despawn(product.Node);
        Forget();
    }

    private static void Offer(Product product, bool offered)
    {
        product.Collider.Enabled = offered;
        if (offered) product.StartInteraction(Color.Green);
        else product.StopInteraction();
    }

    private void FlyOut(Product product, Node bag, int cell)
    {
        var item = product.Node;
        item.SetPose(bag.Position, bag.Rotation);
        (item.LocalScale, item.Active) = (Vector3.Zero, true);

        var scale = new Vector3(Grid.scaleMultiplier * product.GetProductSO().gridLayoutInDisplay.scaleMultiplier);
        var turn = Rotations.Yaw(Rng.Range(0f, 360f));
        AnimationUtility.Instance.ArcMove(item, Grid.GetPositionFromIndex(cell), turn, scale).Then(() =>
        {
            scannable.Add(product);
            Offer(product, IsWorked);
        });
        SoundController.Instance.PlayAudioClip3D(AudioName.PlaceProduct, Node);
    }

    /// <summary>Takes room for goods of a size at the back of the queue, and says where their origin goes.</summary>
    private Vector3 Queue(Bounds footprint)
    {
        // The queue starts again at the far end once the goods there have all gone.
        bagged.RemoveAll(static lease => lease.Value == null);
        if (bagged.Count == 0) (taken, lineWidth, layerHeight) = (Vector3.Zero, 0, 0);

        var (size, room) = (footprint.Size, Bagging.Size);
        if (taken.Z > 0 && taken.Z + size.Z > room.Z) (taken.X, taken.Z, lineWidth) = (taken.X + lineWidth + Gap, 0, 0);
        if (taken.X > 0 && taken.X + size.X > room.X)
        {
            (taken, lineWidth, layerHeight) = (new(0, taken.Y + layerHeight, 0), 0, 0);
        }
        var corner = Bagging.Min + taken;
        taken.Z += size.Z + Gap;
        (lineWidth, layerHeight) = (MathF.Max(lineWidth, size.X), MathF.Max(layerHeight, size.Y));
        return corner - footprint.Min;
    }

    private void Forget()
    {
        productList.Clear();
        scannable.Clear();
        ProductCount = 0;
    }
}
