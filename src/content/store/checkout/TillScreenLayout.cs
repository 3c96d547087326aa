/*
 * Draws four pages on one canvas fixed to the counter, stacked so that each fills it, and hands
 * them to a TillScreen together with the labels that change. Only the waiting page starts visible;
 * the others are hidden here until the TillScreen is told to show them.
 */
namespace Marrowgate.Content;

/// <summary>The pages of the screen on a counter, in type large enough for the view from the till.</summary>
internal static class TillScreenLayout
{
    private const float Width = 400;

    public static TillScreen Build(Node counter, Pane pane)
    {
        // Scales the pane to 400 units across and keeps its proportions: a pane of 0.5 by 0.3
        // gives a factor of 800 and a canvas of 400 by 240.
        var canvas = counter.Sign(pane.Size * (Width / pane.Size.X), pane.Size.X, pane.At, pane.Turn);
        canvas.Box(Theme.Well, corner: 4).Filling();

        var waiting = Page(canvas);
        waiting.Heading("Welcome!", 64, Theme.Aqua);
        waiting.Note("Next customer, please", 32, Theme.Mist);

        var scanning = Page(canvas).Hidden();
        var card = Page(canvas).Hidden();
        var cash = Page(canvas).Hidden();
        // These initializers also add the rows, so their order is the order on the cash page:
        // Received, Total, Change, Giving.
        return canvas.Node.Add(new TillScreen
        {
            WaitingPanel = waiting,
            ScanningPanel = scanning,
            CardPanel = card,
            CashPanel = cash,
            TotalAmountText = Total(scanning, "Your shopping"),
            CardTotalAmountText = Total(card, "Card payment"),
            CashReceivedAmountText = cash.Entry("Received", size: 42),
            CashTotalAmountText = cash.Entry("Total", size: 42),
            CashChangeAmountText = cash.Entry("Change", size: 42),
            CashGiveAmountText = cash.Entry("Giving", size: 42),
        });
    }

    private static Widget Page(Widget canvas) => canvas.Column(10).Filling().Padded(20, 12).Aligned(Anchor.Centre);

    private static Label Total(Widget page, string title)
    {
        page.Note(title, 36, Theme.Mist);
        page.Divider(Theme.Slate);
        return page.Heading("", 54, Theme.Lime).Sized(Widget.Stretch, 90).Centred();
    }
}
