namespace Marrowgate.Content;

/// <summary>The tutorial's hints: each says where to go and shows the key to press there.</summary>
internal static class HintCards
{
    private const float KeySize = 46;

    private static readonly (TutorialHint Hint, Key[] Keys, string Text)[] Hints =
    [
        (TutorialHint.PickUpBox, Bindings.Use, "Walk up to the box, put the dot on it and click."),
        (TutorialHint.OpenBox, Bindings.OpenClose, "Open the box that you are carrying."),
        (TutorialHint.StockShelf, Bindings.Use, "Aim at a shelf inside the store. Hold until the box is empty."),
        (TutorialHint.BinBox, Bindings.Throw, "Aim at the bin and throw. It stands outside, by the delivery bay."),
        (TutorialHint.FreeHands, Bindings.Throw, "You need your hands for this. Throw the box down first."),
        (TutorialHint.OpenPriceScreen, Bindings.Secondary, "Aim at your goods on the shelf and right-click."),
        (TutorialHint.ChoosePrice, Bindings.Confirm, "Slide to a price that shows green, then confirm."),
        (TutorialHint.LowerPrice, Bindings.Secondary, "Your price scares people off. Aim at the goods and lower it."),
        (TutorialHint.TurnSign, Bindings.Use, "Click the sign outside the store's door. That starts the clock."),
        (TutorialHint.ReopenStore, Bindings.Use, "The store is closed. Click the sign outside its door."),
        (TutorialHint.EnterCheckout, Bindings.Use, "Click the long counter in the store to work the till."),
        (TutorialHint.Serve, [Key.LeftMouse], "Click the goods, then the customer. Give change, or type a card's total."),
        (TutorialHint.LeaveCheckout, Bindings.Back, "Step away from the till."),
        (TutorialHint.OpenComputer, Bindings.Computer, "Click the computer at the back of the store, or use this key."),
        (TutorialHint.Restock, Bindings.Computer, "You are out of goods. Order a box on the computer."),
        (TutorialHint.FillCart, [Key.LeftMouse], "Add a product to the cart, open the cart and place the order."),
        (TutorialHint.AwaitDelivery, Bindings.DeliverForEnergy, "It will land in the bay outside. Wait, or spend energy."),
        (TutorialHint.EndDay, Bindings.DaySummary, "The day is over. Read the summary, then skip to the morning."),
    ];

    public static void Build(Widget parent) => parent.Node.Add(new TutorialHintUI
    {
        Cards = Hints.ToDictionary(each => each.Hint, each => Card(parent, each.Keys[0], each.Text)),
    });

    private static Widget Card(Widget parent, Key key, string text)
    {
        var card = parent.Card().Sized(ObjectiveCard.Width).AsRow(16).Padded(20, 14).Hidden();
        (card.Color, card.BlocksPointer) = (Color.Hex(0x0F5A63).WithAlpha(0.95f), false);
        card.KeyCap(key, KeySize);
        card.Prose(text, 23);
        return card;
    }
}
