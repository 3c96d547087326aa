namespace Marrowgate.Game;

/// <summary>What the catalogue says about a line of an order.</summary>
public static class OrderLines
{
    private const float EmptyBoxPrice = 1;

    extension(CartProductQuantity line)
    {
        /// <summary>The price of one unit: a full box, a piece of furniture or an empty box.</summary>
        public float UnitPrice => line.productType switch
        {
            CartProduct.PRODUCT => line.Product.basePrice * line.Product.gridLayoutInBox.productCount,
            CartProduct.FURNITURE => line.Furniture.basePrice,
            _ => EmptyBoxPrice,
        };

        public float Price => line.UnitPrice * line.quantity;

        public string Name => line.productType switch
        {
            CartProduct.PRODUCT => Join(line.Product.productName, line.Product.productType),
            CartProduct.FURNITURE => Join(line.Furniture.furnitureName, line.Furniture.typeName),
            _ => $"Zmazon {(BoxSize)line.productID}",
        };

        internal ProductSO Product => IDManager.Instance.GetProductFromID(line.productID)!;

        internal FurnitureSO Furniture => IDManager.Instance.GetFurnitureFromID(line.productID)!;
    }

    /// <summary>A "Gourd Lamp" need not be called a lamp twice.</summary>
    private static string Join(string name, string type) => name.Contains(type) ? name : $"{name} {type}";
}
