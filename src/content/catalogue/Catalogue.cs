/*
 * Turns the authored lines and the enum of box sizes into the objects that the rules read. Build
 * gathers these with the product, furniture, paint and room lists into one IDManager on a child of
 * the root.
 */
namespace Marrowgate.Content;

/// <summary>Everything that can be bought, as the rules see it.</summary>
public static class Catalogue
{
    public static IReadOnlyList<LicenseSO> Licenses { get; } = [.. ProductLines.Licenses.Select(Define)];

    public static IReadOnlyList<BoxSO> Boxes { get; } =
    [
        .. Enum.GetValues<BoxSize>()
            .Select(size => new BoxSO { ID = (int)size + 1, gridLayoutInStorage = BoxModels.RackGrid(size) }),
    ];

    /// <summary>
    /// Works by position, so the BoxSize values must run from 0 without gaps. The size with value 2
    /// sits at index 2 and carries ID 3.
    /// </summary>
    public static BoxSO BoxKind(BoxSize size) => Boxes[(int)size];

    internal static IDManager Build(Node root) => root.Child("Catalogue").Add(new IDManager
    {
        ProductList = Products.All,
        StoreFurnitureList = StoreFurniture.All,
        MotelFurnitureList = MotelFurniture.All,
        PaintFurnitureList = PaintKits.All,
        LicenseList = Licenses,
        RoomList = RoomSections.All,
        BoxList = Boxes,
    });

    private static LicenseSO Define(LicenseLine line) => new()
    {
        ID = line.ID,
        requiredStoreLevel = line.Level,
        cost = line.Cost,
        products = [.. line.Products.Select(product => Products.WithID(product.ID))],
    };
}
