namespace Marrowgate.Content;

internal static class TrolleyTemplate
{
    public static Trolley Finish(Node node, FurnitureParts parts) => node.Add(new Trolley
    {
        Parts = parts,
        Pushed = new(new(0, -PlayerSetup.EyeHeight, 1.35f), default),
        BoxAreaTransform = node.Child("Load"),
        GridLayoutInTrolley = TrolleyModel.Grid,
    });
}
