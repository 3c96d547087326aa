/*
 * Holds one table row for each hint and turns each row into a hidden card, then gives the cards to
 * a TutorialHintUI keyed by hint. Build runs once through the table, so the cards enter the parent
 * in table order. To add a hint, add a row; the card and its lookup follow from it.
 */
namespace Marrowgate.Content;

/// <summary>The tutorial's hints: each says where to go and shows the key to press there.</summary>
internal static class HintCards
{
    /// <summary>
    /// With KeyCap's sizing, a one-letter key is 46 square and a five-letter name is 46 * (0.7 +
    /// 0.25 * 5) = 89.7 wide.
    /// </summary>
    private const float KeySize = 46;

    /// <summary>
    /// Shared with ReminderCards, so a change here recolours both sets.
    /// </summary>
    public static readonly Color Ground = Color.Hex(0x0F5A63).WithAlpha(0.95f);

    /// <summary>
    /// Takes just the first binding for Use, to show a single picture. This field and the next must
    /// stay above the table, because static fields are set in textual order and the table would
    /// otherwise read null.
    /// </summary>
    private static readonly Key[] Click = [Bindings.Use[0]];
    /// <summary>
    /// Joins two sets of bindings, so the card for the day's end shows the keys of both actions
    /// side by side.
    /// </summary>
    private static readonly Key[] DayEnd = [.. Bindings.DaySummary, .. Bindings.SkipToMorning];

    /// <summary>
    /// A hint may appear in one row only, since ToDictionary throws on a repeated key.
    /// </summary>
    private static readonly (TutorialHint Hint, Key[] Keys, string Text)[] Hints =
    [
        (TutorialHint.PickUpBox, Click, "Walk up to the box, put the dot on it and click."),
        (TutorialHint.OpenBox, Bindings.OpenClose, "Open the box that you are carrying."),
        (TutorialHint.StockShelf, Click, "Walk up to a shelf in the store. Hold until the box is empty."),
        (TutorialHint.BinBox, Bindings.Throw, "Out of the front door, walk up to the bin by the bay till it lights up, then throw."),
        (TutorialHint.FreeHands, Bindings.Throw, "You need your hands for this. Throw the box down first."),
        (TutorialHint.OpenPriceScreen, Bindings.Secondary, "Walk up to your goods, aim at them and right-click."),
        (TutorialHint.ChoosePrice, Bindings.Confirm, "Slide until your price turns green, then confirm."),
        (TutorialHint.LowerPrice, Bindings.Secondary, "Your price scares people off. Aim at the goods and lower it."),
        (TutorialHint.TurnSign, Click, "Click the sign outside the store's door. That starts the clock."),
        (TutorialHint.ReopenStore, Click, "The store is closed. Click the sign outside its door."),
        (TutorialHint.EnterCheckout, Click, "Click the long counter in the store to work the till."),
        (TutorialHint.PlaceCounter, Click,
            "There is no counter to work at. Hold one, or open its box, and place it in the store."),
        (TutorialHint.LeaveCheckout, Bindings.Back, "Step away from the till."),
        (TutorialHint.OpenComputer, Bindings.Computer, "Click the computer at the back of the store, or use this key."),
        (TutorialHint.Restock, Bindings.Computer, "You are out of goods. Order a box on the computer."),
        (TutorialHint.FillCart, Click, "Add a product, click Buy at the top right and place the order."),
        (TutorialHint.AwaitDelivery, Bindings.DeliverForEnergy, "It lands in the bay outside. Wait, or hurry it."),
        (TutorialHint.EndDay, DayEnd, "The day is over. See any summary, then skip to the morning."),
    ];

    public static void Build(Widget parent) => parent.Node.Add(new TutorialHintUI
    {
        Cards = Hints.ToDictionary(each => each.Hint, each => Card(parent, each.Keys, each.Text)),
    });

    /// <summary>
    /// Adds the keys before the text, so they lead the row.
    /// </summary>
    private static Widget Card(Widget parent, Key[] keys, string text)
    {
        // Starts hidden and, through the next line, does not block the pointer. The width is that
        // of the objective card, which keeps the shared column even.
        var card = parent.Card().Sized(ObjectiveCard.Width).AsRow(16).Padded(20, 14).Hidden();
        (card.Color, card.BlocksPointer) = (Ground, false);
        foreach (var key in keys) card.KeyCap(key, KeySize);
        card.Prose(text, 23);
        return card;
    }
}
