/*
 * Fills the labels from one quote and pops the panel up from nothing; each Show starts the pop
 * again, so a repriced quote pops too.
 */
namespace Marrowgate.Game;

/// <summary>The card that pops up with a quote.</summary>
public sealed class RentalCard
{
    private const float PopSeconds = 0.35f;

    private Tween? pop;

    public required Widget Panel { private get; init; }

    public required Label RoomText { private get; init; }

    public required Label RentalTimeAmountText { private get; init; }

    public required Label RentalCostAmountText { private get; init; }

    public required Label RentalStatusText { private get; init; }

    public required Label TotalCostText { private get; init; }

    public void Show(RentalQuote quote)
    {
        RoomText.Text = $"Room {quote.RoomID}";
        RentalTimeAmountText.Text = $"{quote.RentalTimeInHours} hours";
        RentalCostAmountText.Text = $"${quote.RentalCost:0.00} per hour";
        (RentalStatusText.Text, RentalStatusText.Color) =
            quote.IsRoomDirty ? ("Dirty! (-50%)", Color.Red) : ("Clean! (+5%)", Color.Green);
        // The rate is already in the total: 3 hours at $10 come to $15.00 dirty or $31.50 clean.
        TotalCostText.Text = $"${quote.TotalCost:0.00}";

        // An unfinished pop would go on scaling the panel alongside the new one.
        pop?.Cancel();
        (Panel.Active, Panel.Node.LocalScale) = (true, Vector3.Zero);
        pop = Panel.Node.ScaleTo(Vector3.One, PopSeconds).Eased(Ease.OutBack);
    }

    public void Hide() => Panel.Active = false;
}
