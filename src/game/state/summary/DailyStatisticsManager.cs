namespace Marrowgate.Game;

/// <summary>Keeps the day's books, and settles them. Every scene starts the figures afresh.</summary>
public sealed class DailyStatisticsManager : Singleton<DailyStatisticsManager>
{
    public const float TAX_PERCENTAGE = 0.1f;

    private const int FirstTaxedDay = 4;
    private const float SmallestRefund = 5;

    private readonly List<Func<float>> payroll = [];

    /// <summary>The money at the last settlement, or when the scene began.</summary>
    public float YesterdayBalance { get; private set; }

    /// <summary>Those served at a checkout.</summary>
    public int TotalCustomers { get; set; }

    public float TotalSpending { get; private set; }

    public float TotalRevenues { get; private set; }

    /// <summary>The staff's wages.</summary>
    public float Rent { get; private set; }

    public float Tax { get; private set; }

    /// <summary>What will be left after the settlement.</summary>
    public float Balance { get; private set; }

    /// <summary>What an advert gives back.</summary>
    public float Refund { get; private set; }

    /// <summary>
    /// The day whose books these are. The counter rises at closing time, so only after that is it the one before: a
    /// day settled early is taxed as it would be at night.
    /// </summary>
    public static int BooksDay
    {
        get
        {
            var clock = DayNightManager.Instance;
            bool isNight = clock.CurrentTime < DayNightManager.STARTING_TIME;
            return Math.Max(0, isNight ? clock.CurrentDay - 1 : clock.CurrentDay);
        }
    }

    public int TaxFreeDaysLeft => Math.Max(0, FirstTaxedDay - (BooksDay + 1));

    /// <summary>Whether the books have been settled, and so the wages paid, since the last morning.</summary>
    public bool IsDaySettled
    {
        get => SaveController.Instance.Progression.IsDaySettled;
        private set => SaveController.Instance.Progression.IsDaySettled = value;
    }

    /// <summary>Puts a kind of staff on the payroll, by what all of them together earn in a day.</summary>
    public void AddWages(Func<float> dailyWages) => payroll.Add(dailyWages);

    public void ComputeStatistics()
    {
        Rent = IsDaySettled ? 0 : payroll.Sum(wages => wages());
        Tax = TaxFreeDaysLeft > 0 ? 0 : Cents.Round(TotalRevenues * TAX_PERCENTAGE);
        Balance = Cents.Round(YesterdayBalance - TotalSpending + TotalRevenues - Rent - Tax);
        Refund = Math.Max(Rent + Tax, SmallestRefund);
    }

    /// <summary>Pays what was computed, opens new books and saves.</summary>
    public void UpdateBalance(bool refund)
    {
        MoneyController.Instance.UpdateMoney((refund ? Refund : 0) - (Rent + Tax));
        YesterdayBalance = MoneyController.Instance.Money;
        TotalCustomers = 0;
        TotalSpending = TotalRevenues = Rent = Tax = Balance = Refund = 0;
        IsDaySettled = true;
        SaveController.Instance.Save();
    }

    protected override void Start()
    {
        YesterdayBalance = MoneyController.Instance.Money;
        MoneyController.Instance.OnMoneyUpdated += (_, change) => Book(change);
        DayNightManager.Instance.OnMorning += (_, _) => IsDaySettled = false;
    }

    private void Book(float change)
    {
        if (change > 0) TotalRevenues += change;
        else TotalSpending -= change;
    }
}
