namespace Marrowgate.Playtesting;

/// <summary>One day of a campaign, as it stood after the evening's settlement.</summary>
public sealed record DayReport(int Day)
{
    public float Money { get; set; }

    public int Shoppers { get; set; }

    public float StoreTakings { get; set; }

    /// <summary>The store's takings less what the goods sold had cost.</summary>
    public float StoreMargin { get; set; }

    public int Guests { get; set; }

    public float MotelTakings { get; set; }

    public int Level { get; set; }

    public int Objective { get; set; }

    public float Wages { get; set; }

    public List<string> Staff { get; init; } = [];

    /// <summary>The levels reached, and what was bought for the first time.</summary>
    public List<string> Firsts { get; init; } = [];

    public override string ToString() =>
        $"day {Day,2}  money {Money,7:0.00}  store {StoreTakings,4:0} (margin {StoreMargin,4:0}, {Shoppers,2} served)"
        + $"  motel {MotelTakings,4:0} ({Guests,2} guests)  level {Level,2}  objective {Objective,2}"
        + $"  staff {List(Staff)}  new {List(Firsts)}";

    private static string List(List<string> items) => items.Count == 0 ? "-" : string.Join(", ", items);
}
