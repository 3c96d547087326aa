/*
 * Lays out the modal screen on which the player sets a price, and returns a PriceScreen with
 * references to its parts. The card is filled from top to bottom: product, cost and market price,
 * the stepper around the price itself, then slider, margin and confirm button. The texts and the
 * screen's visibility are left for later: the labels start empty, the screen starts hidden, and no
 * handlers are attached here.
 */
namespace Marrowgate.Content;

/// <summary>A card at the right, which leaves the slot in sight, and a terminal that slides up beside it.</summary>
internal static class PriceScreenLayout
{
    private const float Width = 600;
    private const float Margin = 56;

    public static PriceScreen Build(Node root)
    {
        var screen = root.Screen("Set price", ScreenLayer.Dialog).AsModal().Hidden();
        var card = screen.Card().Sized(Width).Padded(34, 32).AsColumn(18).Inset(Anchor.Right, Margin);
        card.Corner = 30;

        var header = card.Row(24).Wide();
        var icon = header.Box(Theme.Page, corner: 20).Sized(168, 168).Picture(null, 156);
        var titles = header.Column(6).Wide();
        var (type, name) = (titles.Heading("", 46).Wide(), titles.Note("", 28, Theme.Mist).Wide());
        var count = titles.Box(Theme.Slate, Panel.Round).Padded(18, 5).Text("", 26, Theme.Aqua);

        var figures = card.Row(Theme.Gap).Wide();
        var (cost, market) = (Figure(figures, "Cost"), Figure(figures, "Market price"));

        card.Divider(Theme.Slate);
        card.Note("Your price", 26, Theme.Mist).Wide().Centred();
        var stepper = card.Row(Theme.Gap).Wide();
        var decrease = stepper.IconButton("Decrease", Symbols.Minus, Theme.Slate, size: 84);
        // The price is the heading of a button, as the hint below tells the player to click it. It
        // takes the width left between minus and plus.
        var indicator = stepper.BareButton("Type a price", Theme.Green).Sized(Widget.Stretch, 112);
        var price = indicator.Heading("", 64);
        var increase = stepper.IconButton("Increase", Symbols.Plus, Theme.Slate, size: 84);
        card.Prose("Green is a fair price, red is too low or too high.\nClick the price to type it.", 21, Theme.Mist)
            .Centred();

        // The slider, margin and confirm button are added to the card while this initialiser runs,
        // so their order here is their order on the card.
        return new PriceScreen
        {
            Root = screen,
            ProductIconImage = icon,
            ProductTypeText = type,
            ProductNameText = name,
            ProductCountText = count,
            ProductBasePriceAmountText = cost,
            ProductMarketPriceAmountText = market,
            DecreasePriceButton = decrease,
            IncreasePriceButton = increase,
            IndicatorButton = indicator,
            PlayerPriceText = price,
            PriceSlider = card.Slider(track: Theme.Well),
            ProfitMarginText = card.Heading("", 34).Wide().Centred(),
            ConfirmPriceButton = card.Action("CONFIRM", Theme.Blue, [.. Bindings.Confirm, .. Bindings.Back]),
            Terminal = Terminal(screen),
        };
    }

    /// <summary>
    /// Gives the label for the amount; the caption above it is fixed and is not handed back.
    /// </summary>
    private static Label Figure(Widget row, string caption)
    {
        var well = row.Box(Theme.Well, corner: 16).Wide().AsColumn(2).Padded(16, 14);
        well.Note(caption, 23, Theme.Mist).Wide().Centred();
        return well.Heading("", 38).Wide().Centred();
    }

    private static Keypad Terminal(Widget screen)
    {
        var keypad = screen.Keypad("Type a price");
        // The card takes 56 + 600 = 656 from the right edge, so an offset of -680 puts the
        // terminal 24 to its left.
        keypad.Panel.At(Anchor.Right, -Width - Margin - 24).Hidden();
        return keypad;
    }
}
