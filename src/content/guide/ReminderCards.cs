/*
 * Makes a hidden card for each reminder and gives them to a RemindersUI in two lists: all the
 * cards, and the labels whose text has a place to fill in. Some texts hold {0}, where directions
 * to a tool belong.
 */
namespace Marrowgate.Content;

/// <summary>The reminders under the status cards.</summary>
internal static class ReminderCards
{
    /// <summary>
    /// An empty key list gives a card of text alone.
    /// </summary>
    private static readonly (Reminder Reminder, Key[] Keys, string Text)[] Lines =
    [
        (Reminder.ClosedStore, [], "The store is closed. Click its sign to start the clock."),
        (Reminder.ClosingTime, [], "Closing time. The day is summed up when the last customer has gone."),
        (Reminder.Customers, [], "A customer waits at the till"),
        (Reminder.Guests, Bindings.Reception, "A guest waits at reception"),
        (Reminder.DirtyRoom, [], "A room needs sweeping. Click the broom's handle in its bucket, {0}."),
        (Reminder.Broom, [], "Click the litter in a dirty room. Then put the broom back in an empty bucket, {0}."),
        (Reminder.PaintRoller, [], "Click a room's wall to paint it. Then put the roller back in its bucket, {0}."),
        (Reminder.Furniture, [], "Aim where it should stand. It can be placed where it shows green."),
        (Reminder.FreeCursor, Bindings.FreeCursor, "Look around again"),
    ];

    public static void Build(Widget column)
    {
        // ToList matters: the result is read twice below, and a lazy query would build a second
        // set of cards on the second pass.
        var cards = Lines.Select(line => (line.Reminder, line.Text, Card: Card(column, line.Keys, line.Text))).ToList();
        // Directions keeps the template beside its label, because once the label's text is filled
        // in the {0} is gone and could not be filled again.
        column.Node.Add(new RemindersUI
        {
            Cards = [.. cards.Select(each => (each.Reminder, each.Card.Widget))],
            Directions = [.. cards.Where(each => each.Text.Contains("{0}")).Select(each => (each.Card.Label, each.Text))],
        });
    }

    /// <summary>
    /// Returns the label along with the card so that its text can be changed later.
    /// </summary>
    private static (Widget Widget, Label Label) Card(Widget column, Key[] keys, string text)
    {
        // Until directions are filled in, a label shows its raw {0}, which the hidden card keeps
        // from view.
        var card = column.Card().Sized(StatusCards.Width).AsRow(10).Padded(18, 10).Hidden();
        (card.Color, card.BlocksPointer) = (HintCards.Ground, false);
        var label = card.Prose(text, 21);
        foreach (var key in keys) card.KeyChip(key);
        return (card, label);
    }
}
