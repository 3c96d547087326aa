namespace Marrowgate.Game;

/// <summary>The goods of the customer being served: this node's children, in the cells of a grid.</summary>
public sealed class CheckoutBelt : Component
{
    private const float UnloadInterval = 0.15f;
    private const float SlideDistance = 1.9f;
    private const float SlideSeconds = 0.25f;
    private const float LingerSeconds = 2;
    private const float ShrinkSeconds = 0.25f;

    private readonly List<Product> productList = [];
    private readonly List<Product> scannable = [];

    public required GridLayout Grid { private get; init; }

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

    /// <summary>Slides a product over the scanner to the bagging end.</summary>
    public void Pass(Product product)
    {
        scannable.Remove(product);
        Offer(product, false);
        ProductCount--;
        product.Node.MoveLocalTo(product.Node.LocalPosition - Vector3.UnitZ * SlideDistance, SlideSeconds);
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

    private void Forget()
    {
        productList.Clear();
        scannable.Clear();
        ProductCount = 0;
    }
}
