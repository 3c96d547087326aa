namespace Marrowgate.Game;

/// <summary>What one shopper makes of prices during one visit.</summary>
/// <param name="extraMoney">How far above a fair price this shopper can go. It is not used up.</param>
/// <param name="chanceToSpendExtra">How likely the shopper is to do so.</param>
public sealed class PriceSense(float extraMoney, float chanceToSpendExtra)
{
    // Exact factors for prices in whole cents, so that float error decides nothing.
    private const decimal MinIndicatorMultiplier = 0.5m;
    private const decimal MaxIndicatorMultiplier = 1.3m;

    private static readonly string[] BargainRemarks =
        ["Wow this is the cheapest I've seen!", "Buy! Buy! Buy!", "This is a steal!"];

    private bool hasRemarked;

    public PriceVerdict Judge(float price, float marketPrice)
    {
        var (asked, market) = (Cents.In(price), Cents.In(marketPrice));
        decimal excess = asked - market * MaxIndicatorMultiplier;
        if (excess <= 0) return asked < market * MinIndicatorMultiplier ? PriceVerdict.Bargain : PriceVerdict.Fair;
        return Rng.Chance(chanceToSpendExtra) && Cents.In(extraMoney) >= excess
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
