/*
 * Lays out the screen for working a counter: a hint, a card panel with a keypad, and a cash tray
 * for giving change. Build makes the panels and hands them to one CheckoutInteractionUI, which
 * gets the buttons and amounts to work with; the hint has a component of its own. Tray and Piece
 * draw the money from MoneyModels, the same lists that fill the MoneyGenerator, so a note or coin
 * added there turns up in both places.
 */
namespace Marrowgate.Content;

/// <summary>What is on the screen while the player works a counter.</summary>
internal static class CheckoutOverlay
{
    private static readonly Vector2 NoteSize = new(153, 81);

    /// <summary>
    /// Set at half scale, with the label on a plate. Only the template is handed over here, so no
    /// amount shows until one is made from it.
    /// </summary>
    private static readonly Template<MoneyAmountUI> FloatingAmount = new("Amount", node =>
    {
        node.LocalScale = new Vector3(0.5f);
        var label = node.Add(new Label { Font = OutlineFont.Bold, FontSize = 38 }).OnPlate(16, 4);
        return node.Add(new MoneyAmountUI { AmountText = label });
    });

    public static void Build(Node root)
    {
        var screen = root.Screen("Checkout", ScreenLayer.Mode).FreeingCursor();
        AddHint(screen);

        // Over the belt, which is empty by then: clear of both the customer and the till's screen.
        var cardPanel = screen.Group("Card").Padded(Theme.Margin).At(Anchor.Bottom, -345);
        var terminal = cardPanel.Keypad("Type the total");
        screen.Node.Add(new CheckoutInteractionUI
        {
            LeaveButton = screen.Actions().Action("Leave", Theme.Red, Bindings.Back),
            CashTray = Tray(screen),
            CardPanel = cardPanel,
            CardTerminal = terminal,
            AutopayButton = terminal.Panel.Action("Autopay", Theme.Blue),
            MoneyAmountUITemplate = FloatingAmount,
        });
    }

    private static void AddHint(Widget screen)
    {
        var card = screen.Card().Padded(36, 20).Inset(Anchor.Bottom, Theme.Margin);
        // The text starts empty because its wording comes from CheckoutHintUI, which holds both
        // the label and the card around it.
        screen.Node.Add(new CheckoutHintUI { Panel = card, Hint = card.Text("", 32) });
    }

    private static CashTray Tray(Widget screen)
    {
        var panel = screen.Group("Cash").Padded(Theme.Margin).At(Anchor.Bottom);
        var card = panel.Card().Padded(22, 20).AsRow(30);
        var pieces = card.Column(Theme.Gap);
        // Notes are made first and so take the upper row, with the coins below.
        var (notes, coins) = (pieces.Row(Theme.Gap), pieces.Row(Theme.Gap));
        var controls = card.Column(Theme.Gap).Sized(400).Tall();
        controls.Text("Click the money to give change", 22, Theme.Mist).Wide().Centred();
        var corrections = controls.Row(Theme.Gap).Wide();
        // Arguments are evaluated from left to right, and that sets the layout: Undo comes before
        // Reset in their row, and OK lands beneath them. Reordering the parameters would move the
        // buttons.
        return new CashTray(
            panel,
            [.. MoneyModels.Notes.Select(note => Piece(notes, $"${note.Value}", note.Picture, NoteSize))],
            [.. MoneyModels.Coins.Select(coin => Piece(coins, $"{Cents.In(coin.Value)}¢", coin.Picture, new(80)))],
            corrections.Action("Undo", Theme.Slate, Bindings.Undo),
            corrections.Action("Reset", Theme.Slate, Bindings.Reset),
            controls.Action("OK", Theme.Green, Bindings.Confirm).Tall());
    }

    private static Button Piece(Widget row, string name, Texture face, Vector2 size)
    {
        // The button is sized for a note whatever it shows, 165 by 97, so that an 80 by 80 coin
        // gets an equally large target and the two rows line up in columns.
        var button = row.BareButton(name, Theme.Slate).Sized(NoteSize.X + 12, NoteSize.Y + 16);
        button.Add(new Image { Texture = face, Corner = 10 }).Sized(size.X, size.Y);
        return button;
    }
}
