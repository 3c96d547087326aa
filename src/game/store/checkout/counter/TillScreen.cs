/*
 * Shows the sums that the till passes in, and computes none itself. Each page's texts are filled
 * before Show reveals it and hides the other three. While change is counted, ShowGiven refreshes
 * one amount and leaves the page as it is.
 */
namespace Marrowgate.Game;

/// <summary>The screen on a counter. It shows one of four pages.</summary>
public sealed class TillScreen : Component
{
    public required Widget WaitingPanel { get; init; }

    public required Widget ScanningPanel { get; init; }

    public required Widget CashPanel { get; init; }

    public required Widget CardPanel { get; init; }

    public required Label TotalAmountText { get; init; }

    public required Label CardTotalAmountText { get; init; }

    public required Label CashReceivedAmountText { get; init; }

    public required Label CashTotalAmountText { get; init; }

    public required Label CashChangeAmountText { get; init; }

    public required Label CashGiveAmountText { get; init; }

    public void ShowWaiting() => Show(WaitingPanel);

    public void ShowTotal(float total)
    {
        TotalAmountText.Text = TotalLine(total);
        Show(ScanningPanel);
    }

    public void ShowCard(float total)
    {
        CardTotalAmountText.Text = TotalLine(total);
        Show(CardPanel);
    }

    public void ShowCash(float received, float total, float change)
    {
        CashReceivedAmountText.Text = $"${received:0.00}";
        CashTotalAmountText.Text = $"${total:0.00}";
        CashChangeAmountText.Text = $"${change:0.00}";
        // Called for the colour: nothing given yet is red if change is due, and green if the
        // change is 0. The text it writes is replaced on the next line, so the order matters.
        ShowGiven(0, change);
        CashGiveAmountText.Text = "$0";
        Show(CashPanel);
    }

    /// <summary>
    /// Enough is green, too much included: with 7.50 due, 7.49 is red while 7.50 and 8.00 are
    /// green.
    /// </summary>
    public void ShowGiven(float given, float change) =>
        (CashGiveAmountText.Text, CashGiveAmountText.Color) =
        ($"${given:0.00}", given >= change ? Color.Green : Color.Red);

    private static string TotalLine(float total) => $"<color=white>Total:</color>   ${total:0.00}";

    private void Show(Widget page)
    {
        foreach (var panel in (ReadOnlySpan<Widget>)[WaitingPanel, ScanningPanel, CashPanel, CardPanel])
        {
            panel.Active = panel == page;
        }
    }
}
