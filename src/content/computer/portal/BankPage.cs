/*
 * Lays out two matching cards side by side, one for cash and one for energy. Offer builds a card
 * and returns just its button, which the BankControllerUI receives.
 */
namespace Marrowgate.Content;

/// <summary>The bank's two offers.</summary>
internal static class BankPage
{
    /// <summary>
    /// The amounts are written into the captions once, while the page is built, so the bank must
    /// already hold them; a later change wouldn't show.
    /// </summary>
    public static void Build(Widget page, BankController bank)
    {
        var row = page.Row(40).At(Anchor.Centre, 0, 30);
        page.Node.Add(new BankControllerUI
        {
            FreeCashAdButton = Offer(row, "Free cash", $"+${bank.FreeCashAmount}", Symbols.Money, Theme.Lime,
                "A little help with the next order."),
            FreeEnergyAdButton = Offer(row, "Free energy", $"+{bank.FreeEnergyAmount}", Symbols.Energy, Theme.Gold,
                "For rush deliveries and chores."),
        });
    }

    private static Button Offer(Widget row, string title, string amount, Texture symbol, Color color, string pitch)
    {
        var card = row.LightCard().Sized(600).Padded(28).Aligned(Anchor.Top);
        card.Gap = 20;
        // Mixes the offer's colour 78% towards white, which leaves a pale tint that the dark ink
        // stands out on.
        var banner = card.Add(new Image { Color = Color.Lerp(color, Color.White, 0.78f), Corner = 16 })
            .Sized(Widget.Stretch, 300).AsRow(28).Aligned(Anchor.Centre);
        banner.Badge(symbol, color, 170);
        banner.Heading(amount, 96, Theme.Ink);
        card.Heading(title, 44, Theme.Ink);
        card.Note(pitch, 24, Theme.SoftInk);
        return card.Button("Watch an ad", Theme.Green, symbol: Symbols.Play, size: 30).Wide();
    }
}
