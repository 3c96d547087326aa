/*
 * Completes a trolley on a node that already has its furniture parts, adding the load area and
 * grid for its boxes.
 */
namespace Marrowgate.Content;

internal static class TrolleyTemplate
{
    public static Trolley Finish(Node node, FurnitureParts parts)
    {
        // Switched off at once, so the hands start out hidden.
        var hands = PlayerHands.GripBar(node, TrolleyModel.Handle);
        hands.Active = false;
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
