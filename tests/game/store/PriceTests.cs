/*
 * Works the price terminal through the player's hands and compares the screen, the shelf tags and
 * the saved price. xUnit creates the class anew for each test, so the game field gives every test
 * a fresh shop and Dispose ends it. The shelf holds Pasta, product 1 and Pasta in that order,
 * which lets a change made at the third slot be seen at the first and be missed at the second.
 */
using System.Globalization;

namespace Marrowgate.Tests;

public sealed class PriceTests : IDisposable
{
    // It costs 1.40, fetches 4.90 on the market, and may be priced from 2.10 to 10.
    private const int Pasta = 2;

    private readonly Playtest game =
        Playtest.Start(save => save.AddDisplay(ShelvingFurniture.NarrowShelf, new(-12, 11.4f, 180), Pasta, 1, Pasta));

    private static PriceScreen Screen => PriceController.Instance.Screen;

    private List<DisplaySlot> Slots => game.All<DisplaySlot>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The fair band runs from 0.9 * 4.90 = 4.41, included, to 1.3 * 4.90 = 6.37, excluded. Amounts
    /// are rounded to cents before they are judged: 6.369 becomes 6.37 and is no longer fair, while
    /// 6.125 goes down to 6.12.
    /// </summary>
    [Fact]
    public void ATypedPriceIsClampedColouredAndStoredOnceForAllSlotsOfItsProduct()
    {
        (string Typed, float Stored, bool IsFair)[] cases =
        [
            ("6.125", 6.12f, true), ("99", 10, false), (".5", 2.1f, false), ("4.41", 4.41f, true),
            ("6.37", 6.37f, false), ("6.369", 6.37f, false),
        ];
        foreach (var (typed, stored, isFair) in cases)
        {
            game.Player.OpenPriceScreen(Slots[2]).TypePrice(typed);
            Assert.Equal(isFair, Screen.IndicatorButton.Color == PriceController.Instance.GreenIndicatorColor);
            game.Player.Press("CONFIRM");

            // Single fails if a later round adds a second entry for the product instead of
            // replacing the first.
            Assert.Equal(stored, SaveController.Instance.Price.PlayerProductPriceList.Single().price);
            var tags = Slots[..3].Select(slot => slot.PriceTag!.PriceText.Text);
            Assert.Equal([$"${stored:0.00}", "$--.--", $"${stored:0.00}"], tags);
        }
    }

    [Fact]
    public void AnAcceptedAmountBecomesThePriceEvenWhereTheSliderAlreadyStands()
    {
        game.Player.OpenPriceScreen(Slots[2]).Click(Screen.PriceSlider);
        // The click lands in the middle of the slider: halfway between 2.10 and 10 is 6.05, and
        // less the cost of 1.40 that leaves 4.65.
        Assert.Contains("Profit:   $4.65", game.ScreenTexts);
        game.Player.TypePrice("7").Click("Increase").Click("Increase").Click("Decrease");
        Assert.Equal("$7.01", Screen.PlayerPriceText.Text);

        game.Player.TypePrice("7");
        Assert.Equal("$7.00", Screen.PlayerPriceText.Text);
    }

    [Fact]
    public void ABadAmountKeepsTheTerminalOpenAndThePointIsThePointInAnyLanguage()
    {
        game.Player.OpenPriceScreen(Slots[2]).TypePrice("4.5.");
        Assert.Equal(("Input incorrect", "$2.10"), (game.Notification, Screen.PlayerPriceText.Text));

        // The invariant culture is read-only, so a clone is changed. With the point as group
        // separator, "4.5" would be read as 45 and end up clamped to 10.
        var (usual, comma) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        try
        {
            // Backspace removes the stray second point and leaves 4.5; the two Enters then have to
            // take the price and close the terminal.
            game.Player.Strike(Key.Backspace).Strike(Key.Enter).Strike(Key.Enter);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        Assert.Equal(4.5f, PriceController.Instance.GetSellingPrice(Products.WithID(Pasta)));
        Assert.True(Input.IsCursorCaptured);
    }
}
