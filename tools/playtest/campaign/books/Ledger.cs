/*
 * Sorts each rise in money into store or motel takings as the money controller reports it, and
 * keeps the running day's report until CloseDay completes it and starts the next.
 */
namespace Marrowgate.Playtesting;

/// <summary>Watches the money come in, and notes where from.</summary>
internal sealed class Ledger
{
    /// <summary>
    /// Kept across days, so a purchase is reported once in a campaign.
    /// </summary>
    private readonly HashSet<string> seen = [];
    private DayReport today = new(0);
    private int level = StoreLevelController.Instance.StoreLevel;

    public Ledger() => MoneyController.Instance.OnMoneyUpdated += (_, change) => Book(change);

    /// <summary>Only the first of a kind is worth a mention.</summary>
    public void NotePurchase(string what)
    {
        if (seen.Add(what)) today.Firsts.Add(what);
    }

    public DayReport CloseDay(int day)
    {
        var hired = Payroll.Jobs.Select(ServiceController.Instance.GetRoster).Where(staff => staff.Count > 0);
        var closed = today with
        {
            Day = day,
            Money = MoneyController.Instance.Money,
            Level = level,
            Objective = ObjectiveManager.Instance.Step,
            Wages = Payroll.Wages,
            Staff = [.. hired.Select(staff => $"{staff.Count} {staff.Plural}")],
        };
        // The closed report shares its list of firsts with the old one, so a new report is needed
        // here; clearing the list would empty both.
        today = new(0);
        return closed;
    }

    private void Book(float change)
    {
        if (change < 0) return;
        // Income that arrives with a new level is noted as the level alone and enters no takings.
        if (level != StoreLevelController.Instance.StoreLevel)
        {
            today.Firsts.Add($"level {level = StoreLevelController.Instance.StoreLevel}");
        }
        else if (CheckoutManager.Instance.Checkouts.FirstOrDefault(each => IsPaying(each, change)) is { } counter)
        {
            today.Shoppers++;
            today.StoreTakings += change;
            today.StoreMargin += change - counter.Belt.Products.Sum(unit => unit.GetProductSO().basePrice);
        }
        else
        {
            // Whatever matches no paying checkout is booked as a guest's rent.
            today.Guests++;
            today.MotelTakings += change;
        }
    }

    private static bool IsPaying(Checkout counter, float amount) =>
        counter.CurrentState == Checkout.State.Payment && Cents.In(counter.Till.CustomerTotalAmount - amount) == 0;
}
