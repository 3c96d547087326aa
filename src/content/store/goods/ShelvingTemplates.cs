/*
 * Builds shelving from a fixture's list of slots. Display and Rack add the furniture component,
 * then a Display or Storage with a standing point in front and one slot component for each place.
 * Both kinds of slot go through SlotNode for the node and its collider, and Marker for the glow. A
 * slot's node sits on its floor, so whatever is given relative to the piece passes through Within
 * first.
 */
namespace Marrowgate.Content;

/// <summary>Turns a <see cref="Fixture"/> into a display or a rack, with its slots and their tags.</summary>
internal static class ShelvingTemplates
{
    /// <summary>
    /// Floor heights that divide low, middle and high slots. The tests are strict, so a floor at
    /// exactly 0.6 counts as MID and one at exactly 1.25 as HIGH.
    /// </summary>
    private const float LowBoards = 0.6f;
    private const float HighBoards = 1.25f;

    /// <summary>Marks an aimed slot: a unit cube's floor and walls, facing inward so as to veil nothing.</summary>
    private static readonly Mesh Haze = Model.Build(m =>
    {
        m.Decal(Palette.Chalk, Vector2.One, turn: new(-90, 0, 0));
        // Four walls, each half a unit out from the middle and centred half a unit up, so the cube
        // stands on its origin and can be scaled straight to a slot's size.
        m.Around(4, _ => m.Decal(Palette.Chalk, Vector2.One, new(0, 0.5f, -0.5f)));
    });

    private static readonly Material HazeMaterial =
        new() { Blend = BlendMode.Translucent, Glow = 1, Tint = Theme.Aqua.WithAlpha(0.25f) };

    public static Furniture Display(Node node, FurnitureParts parts, Fixture fixture, FurnitureType kind, bool personal)
    {
        // Without doors there is nothing to animate, so a plain Furniture is added; with doors,
        // the hinged animation goes into an AnimatedFurniture. Callers get either as Furniture.
        var doors = fixture.Doors.Count == 0 ? null : FurnitureKit.Hinge(node, fixture.Doors);
        var furniture = doors == null
            ? node.Add(new Furniture { Parts = parts })
            : node.Add(new AnimatedFurniture { Parts = parts, FurnitureAnimation = doors });
        node.Add(new Display
        {
            Furniture = furniture,
            FurnitureType = kind,
            PersonalDisplay = personal,
            StandingPoint = node.Child("Front", fixture.Front.At, fixture.Front.Turn),
            DisplaySlotArray = [.. fixture.Slots.Select(place => DisplaySlot(node, place, personal))],
        });
        return furniture;
    }

    public static Furniture Rack(Node node, FurnitureParts parts, Fixture fixture)
    {
        var furniture = node.Add(new Furniture { Parts = parts });
        node.Add(new Storage
        {
            Furniture = furniture,
            FurnitureType = FurnitureType.StorageRack,
            StandingPoint = node.Child("Front", fixture.Front.At, fixture.Front.Turn),
            StorageSlotArray = [.. fixture.Slots.Select(place => StorageSlot(node, place))],
        });
        return furniture;
    }

    private static DisplaySlot DisplaySlot(Node piece, SlotPlace place, bool personal)
    {
        var node = SlotNode(piece, place, Layers.DisplaySlot);
        // A personal display has no price tag, so code that reads PriceTag must expect null. The
        // height is judged by the floor's place on the piece, not within the slot.
        return node.Add(new DisplaySlot
        {
            Highlight = Marker(node, place),
            ProductAreaTransform = node.Child("Goods"),
            PriceTag = personal ? null : TagTemplates.PriceTag(node, Within(place, place.Tag)),
            SetPriceTransform = node.Child("View", Within(place, place.View).At, place.View.Turn),
            DisplayHeight = place.Floor.Y switch
            {
                < LowBoards => DisplayHeight.LOW,
                < HighBoards => DisplayHeight.MID,
                _ => DisplayHeight.HIGH,
            },
        });
    }

    private static StorageSlot StorageSlot(Node piece, SlotPlace place)
    {
        var node = SlotNode(piece, place, Layers.StorageSlot);
        return node.Add(new StorageSlot
        {
            Highlight = Marker(node, place),
            ProductAreaTransform = node.Child("Boxes"),
            StorageTag = TagTemplates.StorageTag(node, Within(place, place.Tag)),
        });
    }

    private static Node SlotNode(Node piece, SlotPlace place, int layer)
    {
        var node = piece.Child("Slot", place.Floor);
        node.Layer = layer;
        // The volume is given relative to the piece, but the collider sits on the slot's node:
        // with a floor at 0.5 and a centre at 0.7, the collider is centred 0.2 up.
        node.Add(new BoxCollider(place.Size, place.Volume.Centre - place.Floor) { IsTrigger = true });
        return node;
    }

    private static Highlight Marker(Node slot, SlotPlace place)
    {
        // Lifted 4 mm so that the haze's floor does not flicker against the board.
        var marker = slot.Child("Marker", new(0, 0.004f, 0));
        (marker.LocalScale, marker.Active) = (place.Size * new Vector3(0.97f, 0.8f, 0.97f), false);
        marker.Add(new Visual(Haze) { Material = HazeMaterial, CastsShadow = false });
        return marker.Add(new Highlight { Color = Theme.Aqua });
    }

    /// <summary>
    /// Subtracting the floor is enough because the slot's node is moved but not turned, so turns
    /// carry over unchanged.
    /// </summary>
    private static Spot Within(SlotPlace place, Spot onPiece) => onPiece with { At = onPiece.At - place.Floor };
}
