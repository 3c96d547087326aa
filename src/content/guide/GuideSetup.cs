/*
 * Assembles the guide: the objective card and hint cards share one column in the HUD corner, while
 * the managers that use them sit on a Guide node. The objective card is built first because the
 * tutorial panels and the dock both refer to it. One arrow template then serves both the tutorial
 * and the tool arrow.
 */
namespace Marrowgate.Content;

/// <summary>The tutorial and the objectives.</summary>
internal static class GuideSetup
{
    /// <summary>How far over the top of a bucket, or of the broom's handle in it, hangs the arrow that leads there.</summary>
    private const float ArrowOverKit = 0.3f;

    /// <param name="root">The scene's root.</param>
    /// <param name="corner">The place in the HUD for the objective card.</param>
    /// <param name="naming">The dialog that the tutorial opens.</param>
    public static void Build(Node root, Widget corner, StoreNamingUI naming)
    {
        // Cards are added in the order they are built, so the objective card comes before the
        // hints.
        var cards = corner.Column(10);
        var card = ObjectiveCard.Build(cards);
        TutorialPanels.Build(root, card, naming);
        HintCards.Build(cards);
        var node = root.Child("Guide");
        var arrow = Arrow(root);
        node.Add(new ObjectiveDock
        {
            Card = card.Node.Require<Widget>(),
            Cards = cards,
            Corner = corner,
            Foot = root.Screen("Objective", ScreenLayer.Hud).Group().Inset(Anchor.Bottom, 10),
            WidthAlone = 760,
            ShiftAlone = 145,
        });
        // Hands over the whole list, whose order is the order of play.
        node.Add(new ObjectiveManager { ObjectiveArray = Objectives.All });
        // Points given with a furniture ID are offsets tied to that kind of piece, while the box
        // and the sign use fixed places of the site plan. The sign's point is raised by the sign's
        // full height plus 0.05.
        node.Add(new TutorialManager
        {
            BoxSpawnPoint = SitePlan.FirstBox.Position,
            DisplayPoint = new(ShelvingFurniture.StandardShelf.ID, new(0, 1.35f, 0.6f)),
            TrashBinPoint = new(StoreFurniture.Bin.ID, new(0, 1.1f, 0)),
            StoreSignPoint = SitePlan.OpenSign.Position + Vector3.UnitY * (OpenSignModel.Bounds.Size.Y + 0.05f),
            CheckoutPoint = new(StoreFurniture.Checkout.ID, new(0, 1.3f, 0)),
            ComputerPoint = new(StoreFurniture.Computer.ID, new(0, 1.45f, 0)),
            ArrowTemplate = arrow,
        });
        // Each place pairs a volume with words that can end a sentence after a comma; Elsewhere
        // supplies the words for anywhere not listed.
        node.Add(new ToolArrow
        {
            ArrowTemplate = arrow,
            Clearance = ArrowOverKit,
            Places =
            [
                (StoreBuilding.Shop.Room(StoreBuilding.Ceiling), "in the store"),
                (StoreBuilding.Stock.Room(StoreBuilding.Ceiling), "in the stock room"),
                (LobbyBuilding.Plan.Room(LobbyBuilding.Ceiling), "in the reception"),
                (SitePlan.Yard, "out in the yard behind reception"),
            ],
            Elsewhere = "where the arrow points",
        });
    }

    /// <summary>
    /// The visual and the highlight are arguments of the outer Add, so they are on the node before
    /// the InstructionArrow that refers to them.
    /// </summary>
    private static Template<InstructionArrow> Arrow(Node root) => new("Arrow", arrow =>
    {
        Overlays.PointTo(root, arrow, Symbols.Warning, Theme.Gold);
        return arrow.Add(new InstructionArrow
        {
            Look = arrow.Add(new Visual(MarkerModels.Arrow) { CastsShadow = false }),
            Outline = arrow.Add(new Highlight { Color = Theme.Ink }),
        });
    });
}
