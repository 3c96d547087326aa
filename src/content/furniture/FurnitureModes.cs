/*
 * Sets up the three modes for moving furniture: placing a piece, handling a furniture box, and
 * pushing a trolley. Each builder adds an interaction component to the rig, with its ray's reach
 * and layers, and a screen under the root whose buttons go to a matching UI component. The two
 * halves get no reference to each other here.
 */
namespace Marrowgate.Content;

/// <summary>The three modes in which furniture is moved, each with its panel.</summary>
internal static class FurnitureModes
{
    /// <summary>Further than the hands reach, so that a big piece can be seen whole where it will stand.</summary>
    private const float PlacingReach = 5.5f;

    public static void Build(Node root, Node rig)
    {
        BuildPlacing(root, rig);
        BuildUnpacking(root, rig);
        BuildPushing(root, rig);
    }

    /// <summary>
    /// The ray meets the building and other furniture alike. The hint's text starts empty.
    /// </summary>
    private static void BuildPlacing(Node root, Node rig)
    {
        rig.Add(new FurnitureInteraction
        {
            RaycastDistance = PlacingReach,
            MoveSpeed = 22,
            FurniturePlaceableLayer = LayerMask.Of(Layers.Structure, Layers.Furniture),
        });
        var screen = root.Screen("Placing", ScreenLayer.Mode);
        var actions = screen.Actions();
        var hint = screen.Card().Padded(32, 16).Inset(Anchor.Bottom, Theme.Margin);
        screen.Node.Add(new FurnitureInteractionUI
        {
            PlaceButton = actions.Action("PLACE", Theme.Green, Bindings.Use),
            RotateButton = actions.Action("ROTATE", Theme.Blue, Bindings.Rotate),
            PackButton = actions.Action("PACK", Theme.Slate, Bindings.Pack),
            ThrowButton = actions.Action("THROW", Theme.Red, Bindings.Throw),
            Hint = hint,
            HintText = hint.Heading("", 36),
        });
    }

    private static void BuildUnpacking(Node root, Node rig)
    {
        // Bins share the Furniture layer with every piece that FurnitureKit assembles, so a hit on
        // this layer alone does not prove that a bin was found.
        rig.Add(new FurnitureBoxInteraction
        {
            RaycastDistance = PlayerSetup.Reach,
            TrashBinLayer = LayerMask.Of(Layers.Furniture),
        });
        var screen = root.Screen("Furniture box", ScreenLayer.Mode);
        var actions = screen.Actions();
        screen.Node.Add(new FurnitureBoxInteractionUI
        {
            OpenButton = actions.Action("OPEN", Theme.Blue, Bindings.OpenClose),
            ThrowButton = actions.Action("THROW", Theme.Red, Bindings.Throw),
        });
    }

    /// <summary>
    /// Only the Box layer is searched, which CartonKit gives to goods boxes and furniture boxes
    /// alike.
    /// </summary>
    private static void BuildPushing(Node root, Node rig)
    {
        // The trolley itself takes up the first two metres.
        rig.Add(new TrolleyInteraction
        {
            RaycastDistance = PlayerSetup.Reach + 1.5f,
            InteractableLayer = LayerMask.Of(Layers.Box),
        });
        var screen = root.Screen("Trolley", ScreenLayer.Mode);
        var actions = screen.Actions();
        // Use and Throw are the same bindings as in placing, under other captions: here they load
        // and drop a box.
        screen.Node.Add(new TrolleyInteractionUI
        {
            PickButton = actions.Action("LOAD", Theme.Green, Bindings.Use),
            DropButton = actions.Action("DROP", Theme.Red, Bindings.Throw),
        });
    }
}
