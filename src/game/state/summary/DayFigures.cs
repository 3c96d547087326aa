/*
 * Copies the day's books into the labels once, without following later changes, so DaySummaryUI
 * runs ComputeStatistics before Show, and UpdateBalance, which sets the figures back to zero, only
 * after it.
 */
namespace Marrowgate.Game;

/// <summary>The labels of the day summary.</summary>
public sealed class DayFigures
{
    public required Label CurrentDayText { get; init; }

    public required Label TotalCustomersAmountText { get; init; }

    public required Label YesterdayBalanceAmountText { get; init; }

    public required Label TotalSpendingAmountText { get; init; }

    public required Label TotalRevenuesAmountText { get; init; }

    public required Label RentAmountText { get; init; }

    public required Label TaxText { get; init; }

    public required Label TaxAmountText { get; init; }

    public required Label BalanceAmountText { get; init; }

    public required Label RefundAmountText { get; init; }

    public void Show(DailyStatisticsManager books)
    {
        CurrentDayText.Text = $"Day {DailyStatisticsManager.BooksDay:00}";
        TotalCustomersAmountText.Text = $"{books.TotalCustomers}";
        YesterdayBalanceAmountText.Text = $"${books.YesterdayBalance:0.00}";
        // Spending is kept as a positive sum, so the minus is part of the text: 12.5 reads
        // -$12.50.
        TotalSpendingAmountText.Text = $"-${books.TotalSpending:0.00}";
        TotalRevenuesAmountText.Text = $"+${books.TotalRevenues:0.00}";
        RentAmountText.Text = $"-${books.Rent:0.00}";
        // With BooksDay at 2, 4 - (2 + 1) leaves 1 free day; from 3 on none is left and the plain
        // label shows.
        TaxText.Text = books.TaxFreeDaysLeft > 0
            ? $"Tax(Free <color=green>{books.TaxFreeDaysLeft}</color> day left!)"
            : "Tax";
        TaxAmountText.Text = $"-${books.Tax:0.00}";
        BalanceAmountText.Text = $"${books.Balance:0.00}";
        RefundAmountText.Text = $"REFUND ${books.Refund:0.00}";
    }
}
