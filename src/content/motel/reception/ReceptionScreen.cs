/*
 * Lays out the desk screen and wires its widgets to the components that run it. Build puts the
 * payment hint at the bottom, the room board at the bottom left and a column of actions at the
 * side, then hands them to one ReceptionInteractionUI. Each room button carries its own
 * RoomRentUI, and the side column holds the RentalCard. Texts created empty here are passed on as
 * properties, so a new widget also needs a property on the component that is to drive it.
 */
namespace Marrowgate.Content;

/// <summary>What is on the screen while the player works the desk. It keeps low, to leave the guest in sight.</summary>
internal static class ReceptionScreen
{
    /// <summary>
    /// Serves both as the grid's column count and as the chunk size in AddRooms. The two must
    /// agree, or a storey would not fill exactly one row.
    /// </summary>
    private const int RoomsPerStorey = 10;
    private const float SideWidth = 400;

    /// <summary>
    /// Ten of these side by side take 1240 across, plus nine gaps, so a wider button widens the
    /// whole board.
    /// </summary>
    private static readonly Vector2 RoomSize = new(124, 96);
    private static readonly Color LockedColor = Color.Hex(0x273A56);

    public static void Build(Node root)
    {
        var screen = root.Screen("Reception", ScreenLayer.Mode).FreeingCursor();
        var paymentHint = screen.Card().Padded(36, 20).Inset(Anchor.Bottom, Theme.Margin);
        paymentHint.Text("Click the guest to take the payment", 32);

        var board = screen.Group("Board").Padded(Theme.Margin).At(Anchor.BottomLeft);
        var card = board.Card().AsColumn(Theme.Gap).Padded(22, 18);
        var header = card.Row(10).Wide().Padded(6, 0);
        var hint = header.Text("").Wide();
        AddLegend(header);
        AddRooms(card);

        var side = screen.Actions(SideWidth);
        // The initialiser runs from top to bottom, so the rental card joins the side column before
        // the three buttons do. Reordering these lines reorders the column.
        screen.Node.Add(new ReceptionInteractionUI
        {
            Hint = hint,
            PaymentHint = paymentHint,
            RoomBoard = board,
            RentalCard = Card(side),
            CheckInButton = side.Action("Check in", Theme.Green, Bindings.Confirm),
            DeclineButton = side.Action("Decline", Theme.Slate, Bindings.Decline),
            LeaveButton = side.Action("Leave", Theme.Red, Bindings.Back),
        });
    }

    private static void AddLegend(Widget row)
    {
        // Goes through the enum itself, so a new status gets a legend entry unasked, captioned
        // with its name in code. RoomRentUI.ColorOf must then know that status.
        foreach (var status in Enum.GetValues<RoomStatus>())
        {
            var entry = row.Row(8).Padded(8, 0);
            // A pale ring keeps the darker swatches apart from the dark card.
            var swatch = entry.Box(RoomRentUI.ColorOf(status), corner: 6).Sized(22, 22);
            swatch.Add(new Image { Color = Theme.Mist, Corner = 6, Border = 2 }).Sized(22, 22);
            entry.Note($"{status}", 22, Theme.Mist);
        }
    }

    private static void AddRooms(Widget card)
    {
        var grid = card.Grid(RoomsPerStorey, Theme.Gap);
        // Cuts the rooms, in section order, into runs of ten and then reverses the runs but not
        // their contents. With twenty rooms, the eleventh to the twentieth fill the top row and
        // the first ten the row below, as in the building. This needs full runs: a last run of
        // five would share its row with rooms from the storey beneath.
        var storeys = RoomSections.All.SelectMany(section => section.rooms).Chunk(RoomsPerStorey);
        foreach (int id in storeys.Reverse().SelectMany(storey => storey)) AddRoom(grid, id);
    }

    private static void AddRoom(Widget grid, int id)
    {
        var button = grid.BareButton($"Room {id}", LockedColor).Sized(RoomSize.X, RoomSize.Y);
        // Both columns are centred on the same button: one holds the number and rent, the other
        // the locked notice. RoomRentUI receives both, to switch between them.
        var (info, locked) = (button.Column(0).Aligned(Anchor.Centre), button.Column(2).Aligned(Anchor.Centre));
        locked.Text($"{id}", 28, Theme.SoftInk);
        locked.Note("Locked", 21, Theme.SoftInk);
        button.Node.Add(new RoomRentUI
        {
            RoomID = id,
            Button = button,
            RoomNumberText = info.Heading("", 40),
            RentAmountText = info.Text("", 23),
            RentInfo = info,
            LockedOverlay = locked,
            SelectionRing = button.Add(new Image { Color = Theme.Paper, Corner = Theme.ButtonCorner, Border = 5 })
                .Filling().Floating().Hidden(),
            DarkInk = Theme.Ink,
        });
    }

    private static RentalCard Card(Widget column)
    {
        var card = column.LightCard().Wide();
        var (stay, rate) = (card.Entry("Stay", onLight: true), card.Entry("Rate", onLight: true));
        var status = card.Text("").OnPlate(12, 0).Sized(Widget.Stretch, 52).Centred();
        var sum = card.Row().Wide();
        return new RentalCard
        {
            Panel = card,
            RentalTimeAmountText = stay,
            RentalCostAmountText = rate,
            RentalStatusText = status,
            RoomText = sum.Text("", 28, Theme.SoftInk),
            TotalCostText = sum.Heading("", 42, Theme.Ink).Wide().Aligned(Anchor.Right),
        };
    }
}
