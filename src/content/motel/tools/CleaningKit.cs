using static Marrowgate.Content.CleaningKitModels;

namespace Marrowgate.Content;

public static class CleaningKit
{
    private static readonly HandPose InHands = new(new(0.12f, -0.72f, 1.62f), new(-66, -16, 0));
    private static readonly Spot Grip = new(new(0, 1.05f, 0), new(40, 0, 0));

    public static FurnitureSO Definition { get; } = FurnitureKit.Define(
        14, "Cleaning Kit", "Broom", FurnitureType.CleaningKit,
        ToolKit.Shape(Assembled, CleaningKitModels.Bucket, BucketBox, height: 1.45f, Tags.Bucket),
        price: 25, level: 1, BoxSize._20x20x20, Finish);

    private static Furniture Finish(Node node, FurnitureParts parts)
    {
        var holder = node.Child("Holder", HolderPosition);
        var moving = ToolKit.Tool(holder, "Broom", HolderTurn, CleaningKitModels.Broom, BroomBox, Grip);
        moving.Parent!.Add(new Broom
        {
            InHands = InHands,
            VisualTransform = moving,
            FinalPos = new(-0.3f, -0.1f, -0.1f),
            FinalRot = new(0, 0, -14),
        });
        var furniture = node.Add(new Furniture { Parts = parts });
        node.Add(new Bucket { Furniture = furniture, HolderTransform = holder, RestRotation = Rotations.Euler(HolderTurn) });
        return furniture;
    }
}
