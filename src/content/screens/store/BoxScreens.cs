/*
 * Builds two overlays for boxes: key-bound buttons with a message for the box in hand, and a card
 * with picture, name and count for the one aimed at. Each method makes its own screen and gives
 * the widgets to a component; texts and picture start empty.
 */
namespace Marrowgate.Content;

/// <summary>The panel of a carried box, and the card of an aimed one.</summary>
internal static class BoxScreens
{
    /// <summary>
    /// One portrait for each BoxSize, in order of the enum's values. BoxInfoUI receives the array
    /// in this order, so a new size shifts the positions of those with higher values.
    /// </summary>
    private static readonly Texture[] EmptyBoxIcons =
        [.. Enum.GetValues<BoxSize>().Select(size => Portrait.Of(BoxModels.ForGoods(size).Shut))];

    public static void BuildPanel(Node root)
    {
        var screen = root.Screen("Box", ScreenLayer.Mode);
        var actions = screen.Actions();
        screen.Node.Add(new BoxInteractionUI
        {
            PlaceButton = actions.Action("PLACE", Theme.Green, Bindings.Use),
            TakeButton = actions.Action("TAKE", Theme.Blue, Bindings.Secondary),
            OpenButton = actions.Action("OPEN", Theme.Blue, Bindings.OpenClose),
            CloseButton = actions.Action("CLOSE", Theme.Blue, Bindings.OpenClose),
            ThrowButton = actions.Action("THROW", Theme.Red, Bindings.Throw),
            MessageText = screen.Card().Inset(Anchor.Bottom, Theme.Margin).Text(""),
        });
    }

    public static void BuildInfoCard(Node root)
    {
        var screen = root.Screen("Box info", ScreenLayer.Mode);
        var card = screen.Card().AsRow(22).Padded(18).Inset(Anchor.Bottom, Theme.Margin);
        // Lets the pointer through to what lies beneath, since the card has no buttons.
        card.BlocksPointer = false;
        var icon = card.Add(new Image { Color = Theme.Page, Corner = 14 }).Sized(112, 112).Picture(null, 104);
        var lines = card.Column(8).Padded(6, 0);
        screen.Node.Add(new BoxInfoUI
        {
            Card = card,
            IconImage = icon,
            NameText = lines.Text("", 30),
            CountText = lines.Text("", 30, Theme.Aqua),
            BoxSpriteArray = EmptyBoxIcons,
        });
    }
}
