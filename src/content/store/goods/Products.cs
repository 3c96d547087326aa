/*
 * Turns each product line into a ProductSO once, when the class is first used, and keeps them for
 * lookup by ID. Each definition carries a template, whose function Assemble builds a single unit
 * that points back to the shared definition.
 */
namespace Marrowgate.Content;

/// <summary>The definitions of the <see cref="ProductLines"/>, each with the template of one unit.</summary>
public static class Products
{
    /// <summary>In the order of their IDs.</summary>
    public static IReadOnlyList<ProductSO> All { get; } = [.. ProductLines.All.Select(Define)];

    /// <summary>
    /// Relies on IDs running from 1 without gaps, in list order: ID 1 is All[0]. An ID of 0 or past
    /// the end throws.
    /// </summary>
    public static ProductSO WithID(int id) => All[id - 1];

    private static ProductSO Define(ProductLine line) => new()
    {
        ID = line.ID,
        productType = line.Type,
        productName = line.Name,
        productIcon = line.Icon,
        product = new(line.Name, node => Assemble(node, line)),
        basePrice = line.BasePrice,
        minPrice = line.MinPrice,
        maxPrice = line.MaxPrice,
        marketPrice = line.MarketPrice,
        gridLayoutInBox = line.BoxGrid,
        gridLayoutInDisplay = line.DisplayGrid,
        boxSize = line.BoxSize,
        furnitureType = line.Display,
    };

    private static Product Assemble(Node node, ProductLine line)
    {
        var size = line.Pack.Size;
        node.Layer = Layers.Product;
        node.Show(line.Mesh);
        // WithID reads All, so no unit may be built while All is still being filled.
        return node.Add(new Product
        {
            ProductSO = WithID(line.ID),
            Highlight = node.Add(new Highlight()),
            Collider = node.Add(new BoxCollider(size, new(0, size.Y / 2, 0)) { IsTrigger = true, Enabled = false }),
        });
    }
}
