/*
 * Defines one paint kit for each wall, floor and ceiling finish. All runs Kits once per kind, and
 * the position of a finish in its list decides its ID, price and level. Finish then fits out the
 * node with a bucket and a roller that carry the same paint, kind and index.
 */
using static Marrowgate.Content.PaintKitModels;

namespace Marrowgate.Content;

/// <summary>A kit for every finish. Later finishes cost more and unlock later. Saves hold the IDs.</summary>
public static class PaintKits
{
    private const float BasePrice = 20, PriceStep = 5;

    private static readonly HandPose InHands = new(new(0.27f, -0.3f, 0.58f), new(22, -12, 14));

    /// <summary>
    /// Since IDs follow list positions, a new finish must go at the end of its list; inserting one
    /// would shift the IDs after it. A kind has room for indices 0 to 19, as index 20 would take
    /// the first ID of the next kind.
    /// </summary>
    public static IReadOnlyList<FurnitureSO> All { get; } =
    [
        .. Kits(PaintTag.RoomWall, "Wall Paint", Surfaces.Walls),
        .. Kits(PaintTag.RoomFloor, "Floor Paint", Surfaces.Floors),
        .. Kits(PaintTag.RoomCeiling, "Ceiling Paint", Surfaces.Ceilings),
    ];

    /// <summary>Each kind has twenty IDs to itself, so that finishes can be added.</summary>
    public static int IDOf(PaintTag kind, int index) => 201 + 20 * (int)kind + index;

    /// <summary>
    /// The first finish costs 20 and the fourth, at index 3, costs 35. Indices 0 to 2 all give
    /// level 1, index 3 gives level 2 and index 4 level 3.
    /// </summary>
    private static IEnumerable<FurnitureSO> Kits(PaintTag kind, string typeName, IReadOnlyList<Surface> finishes) =>
        finishes.Select((finish, index) => FurnitureKit.Define(
            IDOf(kind, index), finish.Name, typeName, FurnitureType.PaintingKit,
            ToolKit.Shape(
                Assembled(finish.Material), PaintKitModels.Bucket, BucketBox, height: 0.62f, Tags.PaintBucket),
            price: BasePrice + PriceStep * index, level: Math.Max(1, index - 1), BoxSize._15x15x15,
            (node, parts) => Finish(node, parts, kind, index, finish.Material)));

    private static Furniture Finish(Node node, FurnitureParts parts, PaintTag kind, int index, Material paint)
    {
        var holder = node.Child("Holder", HolderPosition);
        var moving = ToolKit.Tool(holder, "Roller", HolderTurn, RollerHandle, RollerBox, new(default, default));
        var furniture = node.Add(new Furniture { Parts = parts });
        // The initialiser runs first, so the paint in the bucket and the PaintRoller exist before
        // the PaintBucket is added. The filling and the roll share one material, while the kind
        // and index tell the roller what it paints.
        node.Add(new PaintBucket
        {
            Furniture = furniture,
            HolderTransform = holder,
            RestRotation = Rotations.Euler(HolderTurn),
            PaintRenderer = node.Add(new Visual(Filling) { Material = paint }),
            PaintRoller = moving.Parent!.Add(new PaintRoller
            {
                InHands = InHands,
                VisualTransform = moving,
                FinalPos = new(0.2f, 0.11f, 0),
                FinalRot = new(0, 0, -30),
                PaintTag = kind,
                PaintIndex = index,
                Renderer = moving.Add(new Visual(Roll) { Material = paint }),
            }),
        });
        return furniture;
    }
}
