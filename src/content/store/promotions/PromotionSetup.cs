/*
 * Places the gift and the newspaper in the world, each with the interface that offers its advert.
 * The gift's floating label belongs to the gift's own node and goes to the GiftManager, while the
 * newspaper's offer is a dialog on the root and goes to the NewspaperManager. Both start out of
 * sight, and the managers hold the references needed to show them.
 */
namespace Marrowgate.Content;

/// <summary>The two things to be had for an advert: the gift box, and an ad in the newspaper.</summary>
internal static class PromotionSetup
{
    private const float LabelMetres = 0.85f;
    private const float GiftDrop = 0.1f;

    private static readonly Vector2 LabelUnits = new(340, 230);
    private static readonly Color Ribbon = Color.Hex(0xE23A55);
    private static readonly Texture Pointer = Symbols.Solid("M0 0 H24 L12 14 Z");
    /// <summary>
    /// A picture of the newspaper's mesh, taken once when the class is first used and then shown in
    /// the offer.
    /// </summary>
    private static readonly Texture Paper = Portrait.Of(NewspaperModel.Mesh, pixels: 384, yaw: 14, pitch: 14);

    public static void Build(Node root)
    {
        var gift = SitePlan.Gift.Mark(root, "Gift");
        // The gift's spot is 0.1 above its mark, so that it has a little way to drop. Ground lists
        // the layers that count as something beneath it, and boxes and the player are among them.
        gift.Add(new GiftManager
        {
            GiftSpot = SitePlan.Gift.Position + Vector3.UnitY * GiftDrop,
            Ground = LayerMask.Of(Layers.Structure, Layers.Furniture, Layers.Box, Layers.Player),
            GiftBoxIndicator = GiftLabel(gift.Child("Label")),
        });

        var paper = SitePlan.Newspaper.Mark(root, "Newspaper");
        paper.Layer = Layers.Interactable;
        paper.Show(NewspaperModel.Mesh);
        // Not set as a trigger, unlike the colliders on staff and tags, so the newspaper is a
        // solid thing that can also be aimed at.
        paper.Add(new BoxCollider(NewspaperModel.Bounds.Size, NewspaperModel.Bounds.Centre));
        paper.Add(new Highlight());
        paper.Add(new Newspaper());
        paper.Add(new NewspaperManager { NewspaperUI = Offer(root) });
    }

    private static GiftBoxIndicator GiftLabel(Node node)
    {
        node.Active = false;
        // At 0.85 m for 340 units, the label's 230 units come to about 0.58 m in height.
        var canvas = node.Sign(LabelUnits, LabelMetres);
        canvas.Picture(Pointer, 48, Ribbon).At(Anchor.Bottom, 0, -8);
        // Takes 192 of the 230 units from the top, leaving 38 at the foot for the pointer. The
        // pointer is drawn first, so the card covers it where they meet.
        var card = canvas.Box(Ribbon, corner: 30).Sized(Widget.Stretch, 192).At(Anchor.Top)
            .AsColumn(2).Aligned(Anchor.Centre).Padded(10);
        card.Heading("FREE GIFT", 44);
        // Left empty for GiftBoxIndicator to write the time in.
        var timer = card.Box(Theme.Paper, corner: 20).Filling().Heading("", 68, Theme.Ink);
        var price = card.Row(8);
        price.Picture(Symbols.Play, 24);
        price.Text("Watch an ad", 28);
        return node.Add(new GiftBoxIndicator { TimerText = timer, Card = canvas });
    }

    private static NewspaperUI Offer(Node root)
    {
        var dialog = root.Dialog("The Roadside Bugle", width: 900);
        var pitch = dialog.Body.Row(32).Wide();
        pitch.Box(Theme.Page, Theme.CardCorner).Padded(10).Picture(Paper, 280);
        var words = pitch.Column(Theme.Gap).Wide();
        words.Heading("Up with the lark?", 40, Theme.Ink);
        words.Prose("There is still room on this morning's front page. Watch a short advert, and yours goes in: "
            + "expect a rush of customers today.", 28, Theme.SoftInk);
        var buttons = dialog.Body.Row(Theme.Gap).Wide();
        // Back declines and Confirm accepts, so the offer can be answered from the keys alone. The
        // accepting button is also the wide one, taking the room left in the row.
        return dialog.Screen.Hidden().Node.Add(new NewspaperUI
        {
            NoThanksButton = buttons.Action("NO THANKS", Theme.Slate, Bindings.Back),
            PostAdButton = buttons.Button("POST AD", Theme.Green, Bindings.Confirm, Symbols.Play).Wide(),
        });
    }
}
