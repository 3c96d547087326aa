namespace Marrowgate.Playtesting;

/// <summary>How a piece of furniture is saved.</summary>
internal static class Pieces
{
    public static FurnitureData Record(this Furniture piece) =>
        piece is Trolley trolley ? trolley.TrolleyData : piece.FurnitureData;

    /// <summary>An empty paint kit stands about until the next launch, but has left the save.</summary>
    public static bool IsUsedUp(this Furniture piece) => piece.Node.Get<PaintBucket>() is { PaintRoller.UseCount: 0 };
}
