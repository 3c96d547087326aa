/*
 * Builds the sign beside a door, with the room number above a divider and one of two blocks below
 * it. The closed notice starts visible and the offer, made of status and price, starts hidden.
 * RoomSetup passes Signs to the room and gives both nodes to the section toggles.
 */
namespace Marrowgate.Content;

/// <summary>The plate beside a room's door. Until the room's section is opened it offers nothing.</summary>
internal sealed class RoomPlate
{
    private const float StatusHeight = 68;
    private const float InfoHeight = 54;

    private static readonly Dictionary<RoomStatus, Color> StatusColors = new()
    {
        [RoomStatus.Available] = Theme.Lime,
        [RoomStatus.Occupied] = Color.Hex(0xFF8A78),
        [RoomStatus.Dirty] = Theme.Amber,
        [RoomStatus.Cleaning] = Theme.Aqua,
    };

    public RoomPlate(Node plate)
    {
        var lines = plate.Sign(new(230, 250), 0.46f, turn: new(0, 180, 0)).Column(0).Filling().Aligned(Anchor.Centre);
        var number = lines.Heading("", 100, Color.Hex(0xFFF3D6)).Sized(Widget.Stretch, 112).Centred();
        lines.Divider(Color.Hex(0xC9A24B));
        // Takes the height of the two offer lines together, 68 + 54 = 122, so that swapping one
        // block for the other leaves the number where it is.
        var closed = lines.Heading("Closed", 46, Theme.Mist).Sized(Widget.Stretch, StatusHeight + InfoHeight).Centred();
        var offer = lines.Column(0).Wide().Hidden();
        (ClosedNotice, Offer) = (closed.Node, offer.Node);
        Signs = new(
            number,
            offer.Heading("", 46).Sized(Widget.Stretch, StatusHeight).Centred(),
            offer.Text("", 44).Sized(Widget.Stretch, InfoHeight).Centred(),
            StatusColors);
    }

    public RoomSigns Signs { get; }

    public Node ClosedNotice { get; }

    /// <summary>The status and the price. Starts switched off.</summary>
    public Node Offer { get; }
}
