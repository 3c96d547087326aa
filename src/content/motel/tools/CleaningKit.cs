/*
 * Defines the cleaning kit as a piece of furniture: a bucket with a broom resting in it.
 * Definition holds the catalogue entry and passes Finish along to fit out a node. Finish builds
 * the holder, then the broom, then the furniture and the bucket that refers to both.
 */
using static Marrowgate.Content.CleaningKitModels;

namespace Marrowgate.Content;

public static class CleaningKit
{
    private static readonly HandPose InHands = new(new(0.26f, -0.58f, 1.15f), new(-30, 30, -34));
    /// <summary>To the top of the broom's handle.</summary>
    private const float Height = 1.45f;

    private static readonly Spot Grip = new(new(0, 0.66f, 0), new(25, -20, 0));

    /// <summary>
    /// The height raises only the bounds of the shape; the bucket stays its one solid part.
    /// </summary>
    public static FurnitureSO Definition { get; } = FurnitureKit.Define(
        14, "Cleaning Kit", "Broom", FurnitureType.CleaningKit,
        ToolKit.Shape(Assembled, CleaningKitModels.Bucket, BucketBox, height: Height, Tags.Bucket),
        price: 25, level: 1, BoxSize._20x20x20, Finish);

    private static Furniture Finish(Node node, FurnitureParts parts)
    {
        var holder = node.Child("Holder", HolderPosition);
        var moving = ToolKit.Tool(holder, "Broom", HolderTurn, CleaningKitModels.Broom, BroomBox, Grip);
        // Tool returns the part that moves in a stroke, so the Broom goes on its parent, the tool
        // node.
        moving.Parent!.Add(new Broom
        {
            InHands = InHands,
            VisualTransform = moving,
            FinalPos = new(-0.28f, 0.08f, 0.05f),
            FinalRot = new(0, 0, -16),
        });
        var furniture = node.Add(new Furniture { Parts = parts });
        // RestRotation repeats the turn that the broom was built with, so both must come from
        // HolderTurn.
        node.Add(new Bucket
        {
            Furniture = furniture,
            HolderTransform = holder,
            RestRotation = Rotations.Euler(HolderTurn),
        });
        return furniture;
    }
}
