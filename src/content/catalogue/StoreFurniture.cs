/*
 * Defines the store's pieces that aren't shelving and joins them to the shelving in one list,
 * which the catalogue takes as its store furniture. Each definition pairs a shape with a finishing
 * method that fills in the node; the bin's is here, the others' are in their own templates. IDs 10
 * to 13 carry on from the shelving's 1 to 9.
 */
namespace Marrowgate.Content;

/// <summary>The store's furniture. Saves hold the IDs.</summary>
public static class StoreFurniture
{
    public static FurnitureSO Checkout { get; } = FurnitureKit.Define(
        10, "Checkout Counter", "Checkout", FurnitureType.CheckoutTable, CheckoutTemplate.Shape,
        price: 300, level: 3, BoxSize._30x20x20, CheckoutTemplate.Finish);

    public static FurnitureSO Computer { get; } = FurnitureKit.Define(
        11, "Manager's Desk", "Computer", FurnitureType.Computer, ComputerSetup.Shape,
        price: 200, level: 1, BoxSize._30x20x20, ComputerSetup.Finish);

    public static FurnitureSO Bin { get; } = FurnitureKit.Define(
        12, "Recycling Bin", "Bin", FurnitureType.Bin,
        PieceShape.Of(BinModel.Fixture) with { StandsOn = PieceShape.AnyFloor },
        price: 30, level: 1, BoxSize._20x20x20, FinishBin);

    /// <summary>
    /// Passes the number of places in the trolley's grid where the shelving passes its count of
    /// slots.
    /// </summary>
    public static FurnitureSO Trolley { get; } = FurnitureKit.Define(
        13, "Stock Trolley", "Trolley", FurnitureType.Trolley,
        PieceShape.Of(TrolleyModel.Fixture) with { StandsOn = PieceShape.AnyFloor },
        price: 90, level: 2, BoxSize._30x20x20, TrolleyTemplate.Finish, TrolleyModel.Grid.productCount);

    /// <summary>
    /// Kept below the four pieces above, which must be initialised before this list copies their
    /// references.
    /// </summary>
    public static IReadOnlyList<FurnitureSO> All { get; } =
    [
        .. ShelvingFurniture.All,
        Checkout,
        Computer,
        Bin,
        Trolley,
        CleaningKit.Definition,
    ];

    /// <summary>
    /// The lid is the fixture's first door, hung on a node of its own at the hinge so that it can
    /// turn apart from the body. The fixture must therefore have a door.
    /// </summary>
    private static TrashBin FinishBin(Node node, FurnitureParts parts)
    {
        var lid = BinModel.Fixture.Doors[0];
        return node.Add(new TrashBin
        {
            Parts = parts,
            DiscardPositionTransform = node.Child("Mouth", BinModel.Mouth),
            TrashPositionTransform = node.Child("Inside", BinModel.Inside),
            CapTransform = node.Child("Lid", lid.Hinge).Show(lid.Mesh).Node,
        });
    }
}
