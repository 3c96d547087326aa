/*
 * Holds the lists of definitions and looks them up by ID through one linear search, Find, so the
 * lists need no particular order. An unknown ID gives null, which callers must handle.
 * GetMotelFurnitureFromIndex differs in taking a position in its list, not an ID.
 */
namespace Marrowgate.Game;

/// <summary>The catalogue: finds any definition by its ID. Where IDs repeat, the first wins.</summary>
public sealed class IDManager : Singleton<IDManager>
{
    /// <summary>
    /// Must hold at least one product, since a lookup of -1 reads the first entry.
    /// </summary>
    public required IReadOnlyList<ProductSO> ProductList { get; init; }

    public required IReadOnlyList<FurnitureSO> StoreFurnitureList { get; init; }

    public required IReadOnlyList<FurnitureSO> MotelFurnitureList { get; init; }

    public required IReadOnlyList<FurnitureSO> PaintFurnitureList { get; init; }

    public required IReadOnlyList<LicenseSO> LicenseList { get; init; }

    public required IReadOnlyList<RoomSO> RoomList { get; init; }

    public required IReadOnlyList<BoxSO> BoxList { get; init; }

    /// <summary>For -1 this is the first product, so a caller that means "no product" tests the ID itself.</summary>
    public ProductSO? GetProductFromID(int id) => id == -1 ? ProductList[0] : Find(ProductList, id, p => p.ID);

    /// <summary>
    /// The store list is searched first, then the motel list, then the paint list, so an ID found
    /// in two of them gives the piece from the earlier one.
    /// </summary>
    public FurnitureSO? GetFurnitureFromID(int id) =>
        Find(StoreFurnitureList, id, f => f.ID)
        ?? Find(MotelFurnitureList, id, f => f.ID)
        ?? Find(PaintFurnitureList, id, f => f.ID);

    /// <summary>
    /// Valid from 0 to one less than GetMotelFurnitureListCount.
    /// </summary>
    public FurnitureSO GetMotelFurnitureFromIndex(int index) => MotelFurnitureList[index];

    public LicenseSO? GetLicenseFromID(int id) => Find(LicenseList, id, license => license.ID);

    public RoomSO? GetRoomFromID(int id) => Find(RoomList, id, section => section.ID);

    public BoxSO? GetBoxFromID(int id) => Find(BoxList, id, box => box.ID);

    public int GetProductListCount() => ProductList.Count;

    public int GetLicenseListCount() => LicenseList.Count;

    public int GetMotelFurnitureListCount() => MotelFurnitureList.Count;

    public int GetRoomSectionListCount() => RoomList.Count;

    private static T? Find<T>(IReadOnlyList<T> definitions, int id, Func<T, int> idOf) where T : class
    {
        for (int i = 0; i < definitions.Count; i++)
        {
            if (idOf(definitions[i]) == id) return definitions[i];
        }
        return null;
    }
}
