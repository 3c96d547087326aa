namespace Marrowgate.Playtesting;

/// <summary>What the player means to put in the cart, kept within the money at hand.</summary>
internal sealed class Order(float budget)
{
    public List<FurnitureSO> Furniture { get; } = [];

    /// <summary>One entry for each box.</summary>
    public List<ProductSO> Goods { get; } = [];

    public float Left { get; private set; } = budget;

    public bool IsEmpty => Furniture.Count + Goods.Count == 0;

    public bool TryAdd(FurnitureSO piece) => TryAdd(Furniture, piece, piece.basePrice);

    public bool TryAdd(ProductSO product) =>
        TryAdd(Goods, product, product.basePrice * product.gridLayoutInBox.productCount);

    /// <summary>Furniture goes first: lines arrive in turn, and it comes in seconds.</summary>
    public void Place(ScriptedPlayer player)
    {
        foreach (var (id, count) in Furniture.CountBy(piece => piece.ID)) player.AddFurniture(id, count);
        foreach (var (id, count) in Goods.CountBy(product => product.ID)) player.AddProduct(id, count);
        player.PayForCart();
    }

    private bool TryAdd<T>(List<T> lines, T item, float price)
    {
        if (price >= Left) return false;
        Left -= price;
        lines.Add(item);
        return true;
    }
}
