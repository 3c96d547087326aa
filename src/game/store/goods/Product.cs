namespace Marrowgate.Game;

/// <summary>One unit of goods: in an open box, on a shelf, or on its way through the checkout.</summary>
public sealed class Product : Component
{
    public required ProductSO ProductSO { private get; init; }

    public required Highlight Highlight { private get; init; }

    /// <summary>Off except on the counter, so that the thousands on the shelves cost the physics nothing.</summary>
    public required Collider Collider { get; init; }

    /// <summary>The price that the customer saw when taking it from the shelf; 0 otherwise.</summary>
    public float CustomerPurchasePrice { get; set; }

    /// <summary>A unit from the pool, standing in a cell of its parent's grid.</summary>
    public static Product SpawnInCell(ProductSO product, Node parent, GridLayout grid, int cell)
    {
        var item = Pool.Spawn(product.product, parent);
        item.Node.LocalPosition = grid.GetPositionFromIndex(cell);
        item.Node.LocalRotation = Rotations.Euler(grid.productRotation);
        item.Node.LocalScale = new Vector3(grid.scaleMultiplier);
        return item;
    }

    /// <summary>Flies from wherever it is to a cell of another parent's grid.</summary>
    public void FlyToCell(Node parent, GridLayout grid, int cell)
    {
        Tween.CancelAll(Node);
        Node.SetParent(parent);
        AnimationUtility.Instance.ArcMove(Node, grid, cell, new Vector3(grid.scaleMultiplier));
    }

    public ProductSO GetProductSO() => ProductSO;

    public void StartInteraction(Color color) => (Highlight.Color, Highlight.Enabled) = (color, true);

    public void StopInteraction() => Highlight.Enabled = false;

    protected override void Despawned() => (CustomerPurchasePrice, Collider.Enabled) = (0, false);
}
