namespace Marrowgate.Content;

internal static class TrolleyTemplate
{
    private const float HandSpan = 0.44f;

    public static Trolley Finish(Node node, FurnitureParts parts)
    {
        var hands = node.Child("Hands on the bar", TrolleyModel.Handle);
        hands.Active = false;
        foreach (int side in (int[])[1, -1])
        {
            // A right fist, rolled from an upright bar onto a level one, and its mirror image.
            var wrist = hands.Child("Wrist", new(side * HandSpan / 2, 0, 0));
            wrist.LocalScale = new(side, 1, 1);
            PlayerHands.GripHandle(wrist, default).LocalRotation = Rotations.Euler(0, 0, 90);
        }
        return node.Add(new Trolley
        {
            Parts = parts,
            Pushed = new(new(0, 0.02f - PlayerSetup.EyeHeight, 1.45f), default) { StaysLevel = true },
            HandsOnHandle = hands,
            BoxAreaTransform = node.Child("Load"),
            GridLayoutInTrolley = TrolleyModel.Grid,
        });
    }
}
