/*
 * Checks how PriceSense judges a price against a market price of 10 and remarks on bargains, with
 * rows one cent either side of its limits.
 */
namespace Marrowgate.Tests;

public class PriceSenseTests
{
    /// <summary>
    /// Without a whim the limit is 13.00, and even 100 to spare does not lift it. A whim of 1 moves
    /// it to 14.00, but for a single unit.
    /// </summary>
    [Theory]
    [InlineData(4.99f, 1, 0, PriceVerdict.Bargain)]
    [InlineData(5.00f, 1, 0, PriceVerdict.Fair)]
    [InlineData(13.00f, 1, 0, PriceVerdict.Fair)]
    [InlineData(13.01f, 100, 0, PriceVerdict.TooExpensive)]
    [InlineData(14.00f, 1, 1, PriceVerdict.JustOne)]
    [InlineData(14.01f, 1, 1, PriceVerdict.TooExpensive)]
    public void APriceIsJudgedToTheCent(float price, float spare, float whim, PriceVerdict verdict) =>
        Assert.Equal(verdict, new PriceSense(spare, whim).Judge(price, marketPrice: 10));

    [Fact]
    public void OnlyTheFirstBargainOfAVisitDrawsARemark()
    {
        var sense = new PriceSense(1, 0);
        Assert.NotNull(sense.RemarkOnBargain());
        Assert.Null(sense.RemarkOnBargain());
    }
}
