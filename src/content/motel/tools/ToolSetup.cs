/*
 * Sets up the two tool modes and the litter. Build adds the garbage generator, puts both
 * interactions on the rig and gives each tool a screen of its own. Both screens get the same four
 * buttons from ButtonsOn, and only the broom's has a message card. The templates are static, so
 * they are made once and hold the recipe for each puff or piece of litter.
 */
namespace Marrowgate.Content;

/// <summary>The broom's and the roller's modes with their panels, and the garbage.</summary>
internal static class ToolSetup
{
    /// <summary>From the middle of a room, the roller reaches every wall.</summary>
    private const float RollerReach = 4;

    private static readonly Template<DustPuff> Dust = new("Dust", node =>
    {
        node.Add(new Visual(CleaningKitModels.DustPuff) { CastsShadow = false });
        return node.Add(new DustPuff());
    });

    /// <summary>
    /// One template per mesh, all with the same trigger box, so a new mesh has to fit
    /// GarbageModels.Box.
    /// </summary>
    private static readonly Template<Garbage>[] Litter = [.. GarbageModels.All.Select(mesh => new Template<Garbage>(
        "Garbage", node =>
        {
            // The broom's ray looks for this layer, so it has to stay in the mask given to
            // BroomInteraction.
            node.Layer = Layers.Garbage;
            node.Show(mesh);
            node.Add(new BoxCollider(GarbageModels.Box.Size, GarbageModels.Box.Centre) { IsTrigger = true });
            node.Add(new Highlight());
            return node.Add(new Garbage());
        }))];

    public static void Build(Node root, Node rig)
    {
        root.Child("Garbage").Add(new GarbageGenerator { Templates = Litter });
        rig.Add(new BroomInteraction
        {
            RaycastDistance = PlayerSetup.Reach,
            InteractableLayer = LayerMask.Of(Layers.Furniture, Layers.Garbage),
            DustPuff = Dust,
        });
        // The mask leaves out garbage, which only the broom's ray includes.
        rig.Add(new PaintRollerInteraction
        {
            RaycastDistance = RollerReach,
            InteractableLayer = LayerMask.Of(Layers.Furniture),
        });

        var sweeping = root.Screen("Broom", ScreenLayer.Mode);
        var progress = sweeping.Card().Padded(32, 16).Inset(Anchor.Bottom, Theme.Margin);
        sweeping.Node.Add(new BroomInteractionUI
        {
            Buttons = ButtonsOn(sweeping, "CLEAN"),
            RoomMessage = progress,
            RoomMessageText = progress.Heading("", 36),
        });
        var painting = root.Screen("Paint roller", ScreenLayer.Mode);
        painting.Node.Add(new PaintRollerInteractionUI { Buttons = ButtonsOn(painting, "PAINT") });
    }

    /// <summary>
    /// The arguments are evaluated as written, which sets the order in which the buttons are added.
    /// The use button and both door buttons share the keys of Bindings.Use, so a change to which of
    /// them are on offer together must reckon with that.
    /// </summary>
    private static ToolButtons ButtonsOn(Widget screen, string use)
    {
        var actions = screen.Actions();

        // A click works a door with empty hands, so it does with a tool too.
        Key[] door = [.. Bindings.OpenClose, .. Bindings.Use];
        return new(
            Use: actions.Action(use, Theme.Green, Bindings.Use),
            Put: actions.Action("PUT BACK", Theme.Blue, Bindings.Secondary),
            OpenDoor: actions.Action("OPEN", Theme.Blue, door),
            CloseDoor: actions.Action("CLOSE", Theme.Blue, door));
    }
}
