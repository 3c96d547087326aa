namespace Marrowgate.Game;

/// <summary>What one shopper makes of prices during one visit.</summary>
/// <param name="extraMoney">How far above a fair price this shopper can go. It is not used up.</param>
/// <param name="chanceToSpendExtra">How likely the shopper is to do so.</param>
public sealed class PriceSense(float extraMoney, float chanceToSpendExtra)
{
    // Bounds in percent of the market price, and prices in cents, so that float error decides nothing.
    private const int CheapPercent = 50;
    private const int DearPercent = 130;

    private static readonly string[] BargainRemarks =
        ["Wow this is the cheapest I've seen!", "Buy! Buy! Buy!", "This is a steal!"];

    private bool hasRemarked;

    public PriceVerdict Judge(float price, float marketPrice)
    {
        var (asked, market) = (Cents.In(price) * 100L, (long)Cents.In(marketPrice));
        long excess = asked - market * DearPercent;
        if (excess <= 0) return asked < market * CheapPercent ? PriceVerdict.Bargain : PriceVerdict.Fair;
        return Rng.Chance(chanceToSpendExtra) && Cents.In(extraMoney) * 100L >= excess
            ? PriceVerdict.JustOne
            : PriceVerdict.TooExpensive;
    }

    /// <summary>Something to say, for the first bargain of the visit only.</summary>
    public string? RemarkOnBargain()
    {
        if (hasRemarked) return null;
        hasRemarked = true;
        return Rng.Pick(BargainRemarks);
    }
}
