/*
 * Stacks three cards at the HUD's top left and puts a component on each card's own node, handing
 * it the labels, bars and pop-ups it works on. Texts start empty and bars unfilled. The resources
 * and level cards also get hidden pop-ups for changes, which PopUp builds in the floating row that
 * Beside places next to the card.
 */
namespace Marrowgate.Content;

/// <summary>The top left of the HUD: the day, the cash and energy, and the level.</summary>
internal static class StatusCards
{
    public const float Width = 360;

    /// <summary>Gives the group of the three cards, which rests at x = 0.</summary>
    public static Widget Build(Widget screen)
    {
        var group = screen.Column(Theme.Gap).At(Anchor.TopLeft).Padded(Theme.Margin);
        Day(group.Card().Sized(Width));
        Resources(group.Card().Sized(Width).AsRow(10));
        Level(group.Card().Sized(Width));
        return group;
    }

    private static void Day(Panel card)
    {
        // Every scene starts with the store closed.
        var closed = DayInfoUI.HighlightedColor;
        var row = card.Row().Wide();
        card.Node.Add(new DayInfoUI
        {
            DayText = row.Text("", 28, closed).Wide(),
            SeparatorImage = row.Add(new Image { Color = closed, Corner = Panel.Round, Alpha = 0.45f }).Sized(3, 30),
            TimeText = row.Heading("", 40, closed).Wide().Aligned(Anchor.Right),
            DayFillImage = card.Bar(Theme.Amber),
        });
    }

    private static void Resources(Panel card)
    {
        // The row shows its children in the order they are added: badge, amount, badge, amount.
        // The energy label is therefore created only in the initialiser below, after its badge.
        card.MoneyBadge();
        var money = card.Text("").Wide();
        card.EnergyBadge();
        var changes = Beside(card);
        card.Node.Add(new ResourcesUI
        {
            MoneyAmountText = money,
            EnergyAmountText = card.Text(""),
            MoneyPopUp = PopUp(changes, Symbols.Money, Theme.Lime),
            EnergyPopUp = PopUp(changes, Symbols.Energy, Theme.Gold),
        });
    }

    private static void Level(Panel card) => card.Node.Add(new StoreLevelUI
    {
        StoreLevelText = card.Text(""),
        StoreExperienceFillBar = card.Bar(Theme.Aqua),
        ExperiencePopUp = PopUp(Beside(card), Symbols.Star, Theme.Aqua),
    });

    /// <summary>
    /// The row floats, so it takes no place among the card's own children. It starts at 360 + 14 =
    /// 374, one gap past the card's right edge.
    /// </summary>
    private static Widget Beside(Panel card) => card.Row().Floating().At(Anchor.Left, Width + Theme.Gap);

    private static ChangePopUp PopUp(Widget row, Texture symbol, Color color)
    {
        // Card gives the usual card colour and a panel that stops presses. Both are overridden
        // next, so a pill does not catch presses meant for what lies under it.
        var pill = row.Card().AsRow(8).Padded(14, 8).Hidden();
        (pill.Color, pill.BlocksPointer) = (Theme.Well, false);
        pill.Badge(symbol, color, 28);
        return pill.Node.Add(new ChangePopUp { AmountText = pill.Heading("", 28, color) });
    }
}
