/*
 * Builds what closes a day: the ledger dialog, the bankruptcy dialog, and the HUD buttons that
 * offer the summary or the next morning. Build makes the ledger's frame and calls Figures, Offers
 * and Bankruptcy for the rest, each of which returns an object holding the labels or buttons it
 * made. DaySummaryUI receives these together with the HUD itself. Amounts start as empty texts,
 * and no handlers are attached here.
 */
namespace Marrowgate.Content;

/// <summary>The end of a day: the buttons that offer it, the ledger, and the way out of debt.</summary>
internal static class DaySummaryScreen
{
    private const float LineSize = 32;

    private static readonly Color Outgoing = Color.Hex(0xFF8C7A);

    private static readonly Texture Ledger = Symbols.Stroked("M5 3 H19 V21 H5 Z M9 8 H15 M9 12 H15 M9 16 H12", 2.2f);
    private static readonly Texture Person = Symbols.Solid(
        "M12 3 A4.5 4.5 0 1 0 12 12 A4.5 4.5 0 1 0 12 3 Z M3.5 21 Q3.5 13.5 12 13.5 Q20.5 13.5 20.5 21 Z");
    private static readonly Texture Moon = Symbols.Solid("M10 2.5 A9.7 9.7 0 1 0 21.5 14 A8.2 8.2 0 0 1 10 2.5 Z");
    private static readonly Texture Sunrise =
        Symbols.Stroked("M2 19 H22 M7 18 A5 5 0 0 1 17 18 M12 5 V8.5 M3.5 9.5 L6 12 M20.5 9.5 L18 12", 2.4f);

    /// <param name="root">The scene.</param>
    /// <param name="hud">The HUD, which makes way for the summary.</param>
    /// <param name="column">The part of the HUD in which the buttons appear.</param>
    public static void Build(Node root, Widget hud, Widget column)
    {
        var dialog = root.Dialog("Day summary", 820);
        dialog.Header.Picture(Moon, 40, Theme.Gold);
        var day = dialog.Header.Heading("", 42, Theme.Gold);
        // Placed before the toggle and the choices so that the ledger stands above them; Figures
        // fills it later.
        var sheet = dialog.Body.Column(16).Wide();

        var toggle = dialog.Body.BareButton("Skip to morning", Theme.Page, Bindings.SkipToMorning)
            .Sized(Widget.Stretch, 68).Padded(20, 0);
        // The variable holds the tick and not the box around it, so SkipTick can be shown or
        // hidden while the empty box stays.
        var tick = toggle.Add(new Image { Color = Theme.Slate, Corner = 9 }).Sized(38, 38)
            .Picture(Symbols.Tick, 28, Theme.Lime);
        toggle.Text("Skip to morning", 28, Theme.Ink).Wide();
        // Shows the first key alone, so this binding must have at least one; an empty array would
        // throw here.
        toggle.KeyChip(Bindings.SkipToMorning[0]);

        var choices = dialog.Body.Row(Theme.Gap).Wide();
        // Made ahead of the initialiser because its caption also goes to Figures, as the label for
        // the refund's amount. Continue is added later and so comes after it in the row.
        var refund = choices.Button("Refund", Theme.Blue, symbol: Symbols.Ad).Wide();
        dialog.Screen.Node.Add(new DaySummaryUI
        {
            BaseUI = hud,
            DayEndButtons = Offers(column),
            Figures = Figures(sheet, day, refund.Caption!),
            BankruptcyUI = Bankruptcy(root),
            RefundButton = refund,
            ContinueButton = choices.Button("Continue", Theme.Green, Bindings.Confirm).Wide(),
            SkipToMorningToggleButton = toggle,
            SkipTick = tick,
        });
    }

    private static DayFigures Figures(Widget sheet, Label day, Label refund)
    {
        var served = sheet.Box(Theme.Page, Theme.CardCorner).Wide().AsRow(16).Padded(20, 14);
        served.Badge(Person, Theme.Aqua, 48);
        served.Text("Customers served", LineSize, Theme.Ink).Wide();

        var lines = sheet.Box(Theme.Ink, Theme.CardCorner).Wide().AsColumn(12).Padded(26, 22);
        var yesterday = Line(lines, "Yesterday's balance", Color.White);
        var revenues = Line(lines, "Revenues", Theme.Lime);
        var spending = Line(lines, "Spending", Outgoing);
        var rent = Line(lines, "Rent (staff wages)", Outgoing);
        var tax = Line(lines, "Tax", Outgoing);
        lines.Divider(Theme.Slate);
        var total = lines.Row(16).Wide();
        total.MoneyBadge(48);
        total.Heading("Balance", 34).Wide();
        // The customer count and the balance are added to their rows after the captions, which
        // take the free width and push them to the right.
        return new DayFigures
        {
            CurrentDayText = day,
            TotalCustomersAmountText = served.Heading("", 40, Theme.Ink),
            YesterdayBalanceAmountText = yesterday.Amount,
            TotalRevenuesAmountText = revenues.Amount,
            TotalSpendingAmountText = spending.Amount,
            RentAmountText = rent.Amount,
            TaxText = tax.Caption,
            TaxAmountText = tax.Amount,
            BalanceAmountText = total.Heading("", 46),
            RefundAmountText = refund,
        };
    }

    /// <summary>
    /// Gives the caption as well as the amount, because the tax line hands both over; the other
    /// lines use just the amount.
    /// </summary>
    private static (Label Caption, Label Amount) Line(Widget lines, string caption, Color color)
    {
        var row = lines.Row().Wide();
        return (row.Note(caption, LineSize - 2, Theme.Mist).Wide(), row.Heading("", LineSize, color));
    }

    private static DayEndButtons Offers(Widget column)
    {
        // Hidden at first, unlike the skip button below it.
        var summary = column.Button("Day summary", Theme.Green, Bindings.DaySummary, Ledger).Wide().Hidden();
        // Floating takes the hint out of the button's own layout. It sits 380 from the left, and
        // its arrow points back towards the button's caption.
        var hint = summary.Box(Theme.Gold, Theme.ButtonCorner).Floating().At(Anchor.Left, 380).AsRow(8).Padded(16, 12);
        hint.Picture(Symbols.Left, 26, Theme.Ink);
        hint.Text("The day is done. See how you did!", 26, Theme.Ink);
        return column.Node.Add(new DayEndButtons
        {
            DaySummaryButton = summary,
            Hint = hint.Hidden(),
            SkipToMorningButton =
                column.Button("Skip to morning", Theme.Blue, Bindings.SkipToMorning, Sunrise, 26).Wide(),
        });
    }

    private static BankruptcyUI Bankruptcy(Node root)
    {
        var dialog = root.Dialog("Bankrupt!", 900);
        dialog.Header.Badge(Symbols.Warning, Theme.Amber, 52);
        dialog.Body.Prose(
            "The till can't cover today's bills. The bank writes off your debt, but all cashiers and restockers "
            + "have to go.", 30, Theme.Ink);
        var offer = dialog.Body.Box(Theme.Page, Theme.CardCorner).Wide().AsRow(16).Padded(20);
        offer.MoneyBadge(52);
        // The sum comes from BankruptcyUI, so the offer keeps in step with the loan defined there.
        offer.Text($"Watch an ad to start over with a ${BankruptcyUI.LoanAmount} loan?", 30, Theme.Ink).Wide();
        var choices = dialog.Body.Row(Theme.Gap).Wide();
        // Neither button is given a key here, unlike Continue in the summary, so the choice is
        // made by clicking.
        return dialog.Screen.Node.Add(new BankruptcyUI
        {
            NoThanksButton = choices.Button("No thanks", Theme.Slate).Wide(),
            AgreeButton = choices.Button("Take the loan", Theme.Green, symbol: Symbols.Play).Wide(),
        });
    }
}
