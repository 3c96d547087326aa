/*
 * Makes the tags for display slots and rack slots. Holder builds the part they share, a node with
 * mesh, highlight and collider plus a canvas on its face, and each method then lays out its own
 * icon and count there. A tag starts out blank: the product's row is hidden and the dash from
 * Blank shows in its place.
 */
namespace Marrowgate.Content;

/// <summary>The labels that hang below the slots. One canvas unit is a millimetre.</summary>
internal static class TagTemplates
{
    public static PriceTag PriceTag(Node slot, Spot at)
    {
        var (node, card) = Holder(slot, at, TagModels.PriceTag, TagModels.PriceTagBounds, TagModels.PriceTagFace);
        var info = card.Row(5).Filling().Padded(3, 0).Hidden();
        return node.Add(new PriceTag
        {
            ProductInfo = info,
            ProductIcon = info.Picture(null, 48),
            PriceText = info.Heading("", 35).Wide().Centred(),
            CountText = Counter(info, width: 36, height: 36),
            NoProduct = Blank(card),
        });
    }

    public static StorageTag StorageTag(Node slot, Spot at)
    {
        var (node, card) = Holder(slot, at, TagModels.RackTag, TagModels.RackTagBounds, TagModels.RackTagFace);
        var info = card.Row(14).Filling().Aligned(Anchor.Centre).Hidden();
        return node.Add(new StorageTag
        {
            ProductInfo = info,
            ProductIcon = info.Picture(null, 92),
            CountText = Counter(info, width: 116, height: 76),
            NoProduct = Blank(card),
        });
    }

    private static (Node, Widget) Holder(Node slot, Spot at, Mesh mesh, Bounds bounds, Pane face)
    {
        var node = slot.Child("Tag", at.At, at.Turn);
        node.Layer = Layers.Interactable;
        node.Add(new Visual(mesh) { CastsShadow = false });
        node.Add(new Highlight());
        node.Add(new BoxCollider(bounds.Size) { IsTrigger = true });
        // Faces are measured in metres, so a face 0.2 wide becomes 200 units spread over 0.2 m.
        // Sizes in the rows above can be read as real ones.
        return (node, node.Sign(face.Size * 1000, face.Size.X, face.At, face.Turn));
    }

    /// <summary>
    /// Corner and type follow the height: 36 gives a corner of 9 and type of about 24, while 76
    /// gives 19 and about 52. The label is returned, not the dark plate around it.
    /// </summary>
    private static Label Counter(Widget row, float width, float height) =>
        row.Add(new Image { Color = Theme.Ink, Corner = height / 4 }).Sized(width, height).Padded(2, 0)
            .Heading("", height * 0.68f).Wide().Centred();

    private static Widget Blank(Widget card) =>
        card.Add(new Image { Color = Theme.Mist, Corner = Panel.Round }).Sized(56, 7);
}
