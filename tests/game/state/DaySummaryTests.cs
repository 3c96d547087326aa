/*
 * Plays the close of a day through its summary: takings, wages and tax make up the bill, the
 * player settles it, and the clock goes on to 480, which is 08:00. The tests drive a Playtest
 * through its player and read cash, clock and screen texts back. The clock counts minutes, so 1160
 * is 19:20, and a game begins on day 0 with $250 unless the save is changed. Wages come from
 * functions handed to DailyStatisticsManager once the game runs, and must be handed over again
 * after a restart for the bill to hold them.
 */
namespace Marrowgate.Tests;

public class DaySummaryTests
{
    private static DayNightManager Clock => DayNightManager.Instance;

    /// <summary>
    /// Whole cents, so that sums can be compared exactly where Money itself is a float.
    /// </summary>
    private static int Cash => Cents.In(MoneyController.Instance.Money);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WholeDaysOfTradeBalanceToTheCent(int seed)
    {
        using var game = Playtest.Start(save =>
        {
            save.FillStore();
            save.Progression.CurrentDay = 2;
        }, seed);
        var payments = new HashSet<PaymentType>();
        for (int day = 2; day <= 4; day++)
        {
            // The takings are worked out from what left the shelves, not from what the till says.
            var (opening, level, worth, served) = (Cash, game.Progression.StoreLevel, WorthOfStock(game), 0);
            game.Player.OpenStore().ServeUntilEvening(counter =>
            {
                served++;
                payments.Add(counter.PaymentType);
            }).WaitForClosingTime().OpenSummary();
            // Worth is counted at market price, and a level gained while serving pays $100 by
            // itself. Stock falling from 900_00 to 850_00 with one level gained makes 50_00 +
            // 100_00 = 150_00.
            int revenues = worth - WorthOfStock(game) + 100_00 * (game.Progression.StoreLevel - level);
            // Days before the third are free of tax; from day 3 a tenth is due. Math.Round sends a
            // half to the even cent, so 123_45 gives 1234.5 and then 12_34.
            int tax = day < 3 ? 0 : (int)Math.Round(revenues / 10m);
            Assert.Equal(opening + revenues, Cash);
            Assert.Superset(
                new HashSet<string>
                {
                    $"Day {day:00}", $"{served}", Dollars(opening), "+" + Dollars(revenues), "-" + Dollars(tax),
                    Dollars(opening + revenues - tax),
                },
                game.ScreenTexts.ToHashSet());

            game.Player.Settle().SkipToMorning();
            Assert.Equal((opening + revenues - tax, day + 1, 480), (Cash, Clock.CurrentDay, Clock.CurrentTime));
        }
        Assert.Equal(2, payments.Count);
    }

    [Fact]
    public void AGameLoadedAfterTheLastArrivalsIsOfferedTheSummaryAtClosingTime()
    {
        using var game = StartAt(1220);
        game.Player.OpenStore();
        Assert.False(game.IsSummaryOffered());
        game.Player.WaitForClosingTime();
        Assert.Contains("The day is done. See how you did!", game.ScreenTexts);
        // Pressing this before Settle ticks the option on the summary, so that settling leads
        // straight to the morning without the HUD's button.
        game.Player.OpenSummary().Press("Skip to morning");
        Assert.Contains("Tax(Free 3 day left!)", game.ScreenTexts);
        game.Player.Settle().Wait(2);
        Assert.Equal((1, 480, false), (Clock.CurrentDay, Clock.CurrentTime, game.Player.CanPress("Skip to morning")));
    }

    [Fact]
    public void AGameClosedAtNightBeforeItsSummaryComesBackToItAndOnceSettledToTheMorning()
    {
        using var game = StartAt(1250, wages: 50);
        game.Player.OpenStore().WaitForClosingTime().Wait(1);
        game.Restart();
        // StartAt gave its wages to the game before the restart; without this line the summary
        // would not show the $50.
        DailyStatisticsManager.Instance.AddWages(() => 50);
        Assert.False(game.Player.CanPress("Skip to morning"));
        game.Player.OpenSummary();
        Assert.Superset(new HashSet<string> { "Day 00", "-$50.00" }, game.ScreenTexts.ToHashSet());
        game.Player.Settle();
        Assert.Equal(200_00, Cash);

        game.Restart();
        Assert.False(game.IsSummaryOffered());
        game.Player.SkipToMorning();
        Assert.Equal((200_00, 1, 480), (Cash, Clock.CurrentDay, Clock.CurrentTime));
    }

    [Theory]
    [InlineData("the summary's tick")]
    [InlineData("the HUD's button")]
    [InlineData("the HUD's button after closing time")]
    public void SkippingToTheMorningEndsADaySettledEarlyOnce(string way)
    {
        using var game = Playtest.Start(save =>
        {
            (save.Progression.CurrentDay, save.Progression.CurrentTime) = (5, 1160);
            save.Permissions.HasRated = false;
        });
        var (ends, asked) = (0, false);
        Clock.OnCurrentDayEnded += (_, _) => ends++;
        // Looked at while the game steps, because the prompt may have come and gone by the time
        // the morning is checked.
        game.Stepped += () => asked |= AppRatingManager.Instance.RateUsUI.IsOpen;
        game.Player.OpenSummary();
        Assert.Contains("Day 05", game.ScreenTexts);
        if (way == "the summary's tick") game.Player.Press("Skip to morning").Settle().Wait(0.5f);
        else if (way == "the HUD's button") game.Player.Settle().SkipToMorning();
        else game.Player.Settle().WaitForClosingTime().DeclineRating().SkipToMorning();
        game.WaitUntil(() => Clock.CurrentTime == 480, "the morning", 3);

        // The day's end has saved and, as the sixth day begins, asked for a rating.
        var saved = game.Services.SaveFile.Read(SaveFormat.Local.Read)!.Content.progression;
        Assert.Equal((6, 1, 6, true), (Clock.CurrentDay, ends, saved.CurrentDay, asked));
        Assert.Contains("Day 06", game.ScreenTexts);
    }

    /// <summary>
    /// Covers a day settled before closing time, at 1160, and one settled after it, at 1250. In
    /// both, a guest who leaves late and a restart must not bring the offer back or take the wages
    /// twice.
    /// </summary>
    [Theory]
    [InlineData(1160)]
    [InlineData(1250)]
    public void ADayIsSettledAndOfferedOnceWhoeverLeavesLateAndWhateverRestarts(int time)
    {
        using var game = StartAt(time, wages: 50);
        if (time > 1160) game.Player.OpenStore().WaitForClosingTime();
        game.Player.OpenSummary().Settle();
        Assert.Equal(200_00, Cash);

        LetAGuestLeave(game);
        Assert.False(game.IsSummaryOffered());
        game.Restart();
        DailyStatisticsManager.Instance.AddWages(() => 50);
        Assert.False(game.IsSummaryOffered());
        LetAGuestLeave(game);
        Assert.Equal((false, 200_00), (game.IsSummaryOffered(), Cash));

        game.Restart().Player.SkipToMorning();
        DailyStatisticsManager.Instance.AddWages(() => 50);
        DailyStatisticsManager.Instance.ComputeStatistics();
        Assert.Equal((1, 50), (Clock.CurrentDay, DailyStatisticsManager.Instance.Rent));
    }

    /// <summary>
    /// The $100 paid in below is the day's revenue, so day 3 owes 10_00 and ends on 350_00 - 10_00
    /// = 340_00, while day 2 keeps 350_00. The caption counts 3 - day free days left.
    /// </summary>
    [Theory]
    [InlineData(2, 1160, "Tax(Free 1 day left!)", 0)]
    [InlineData(2, 1250, "Tax(Free 1 day left!)", 0)]
    [InlineData(3, 1160, "Tax", 10_00)]
    [InlineData(3, 1250, "Tax", 10_00)]
    public void ADayIsTaxedAlikeWhetherSettledEarlyOrAtNight(int day, int time, string caption, int tax)
    {
        using var game = Playtest.Start(save => (save.Progression.CurrentDay, save.Progression.CurrentTime) = (day, time));
        MoneyController.Instance.UpdateMoney(100);
        if (time > 1160) game.Player.OpenStore().WaitForClosingTime();
        game.Player.OpenSummary();
        var shown = new HashSet<string> { $"Day {day:00}", caption, "-" + Dollars(tax) };
        Assert.Superset(shown, game.ScreenTexts.ToHashSet());
        game.Player.Settle();
        Assert.Equal(350_00 - tax, Cash);
    }

    [Fact]
    public void TheSummaryWaitsForTheLastCustomer()
    {
        using var game = StartAt(1155);
        game.Player.OpenStore();
        game.WaitUntil(() => Clock.CurrentTime > 1160, "19:20");
        // Customers still inside hold the offer back after 19:20, an hour at which an empty store
        // has it, as in the tests that start at 1160.
        Assert.Equal((true, false), (CustomerController.Instance.CustomerCount > 0, game.IsSummaryOffered()));
        game.WaitUntil(game.IsSummaryOffered, "the summary", 90);
        Assert.Equal(0, CustomerController.Instance.CustomerCount);
    }

    /// <summary>
    /// Without a bill the advert still pays $5, so 250 becomes 255. With wages of 400 the refund
    /// cancels the bill: 250 - 400 + 400 = 250.
    /// </summary>
    [Theory]
    [InlineData(0, "REFUND $5.00", 255)]
    [InlineData(400, "REFUND $400.00", 250)]
    public void AnAdvertRefundsTheBill(float wages, string caption, float left)
    {
        using var game = StartAt(1160, wages);
        game.Player.OpenSummary().Press(caption).WatchAd().Wait(0.5f);
        Assert.Equal((left, true), (game.Progression.Money, game.Player.CanPress("Skip to morning")));
    }

    /// <summary>
    /// The last figure is the balance at the end, not a sum added: from -180 the loan leads to 500
    /// and refusing it to 0.
    /// </summary>
    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 0)]
    public void DebtsLeaveNoWayOnButTheLoanOrNothing(bool takesLoan, float left)
    {
        using var game = StartAt(1160, wages: 430);
        // 250 - 430 leaves -180. Neither key may close the debt prompt, or the player would get
        // past the choice.
        game.Player.OpenSummary().Settle().Strike(Key.Enter).Strike(Key.Escape).Wait(1);
        Assert.Equal((-180_00, false), (Cash, game.Player.CanPress("Continue")));

        if (takesLoan) game.Player.Press("Take the loan").WatchAd();
        else game.Player.Press("No thanks");
        game.Player.Wait(0.5f).SkipToMorning();
        Assert.Equal((left, 480), (game.Progression.Money, Clock.CurrentTime));
    }

    [Fact]
    public void TheSpeedUpRunsOutUnderTheSummary()
    {
        using var game = StartAt(1160);
        // Sixty-one seconds spent in the summary must be enough for the speed-up to lapse, so its
        // time has to run there too.
        game.Player.Press("Speed ×2").WatchAd().OpenSummary().Wait(61);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Every third day's close asks for a rating, over the summary if that was opened before the close, and otherwise
    /// before it can be.
    /// </summary>
    [Theory]
    [InlineData(1160)]
    [InlineData(1255)]
    public void AServerAskedForARatingAtTheDaysCloseDeclinesItAndSettles(int time)
    {
        using var game = Playtest.Start(save =>
        {
            (save.Progression.CurrentDay, save.Progression.CurrentTime) = (2, time);
            save.Permissions.HasRated = false;
        });
        bool isOpenEarly = time < 1200;
        game.Player.DeclineRating().OpenStore();
        if (isOpenEarly) game.Player.OpenSummary();
        game.Player.WaitForClosingTime().Wait(0.5f);
        Assert.True(AppRatingManager.Instance.RateUsUI.IsOpen);
        if (!isOpenEarly) game.Player.OpenSummary();
        game.Player.Settle().SkipToMorning();
        Assert.Equal(3, Clock.CurrentDay);
    }

    private static Playtest StartAt(int time, float wages = 0)
    {
        var game = Playtest.Start(save => save.Progression.CurrentTime = time);
        DailyStatisticsManager.Instance.AddWages(() => wages);
        return game;
    }

    private static void LetAGuestLeave(Playtest game)
    {
        // The count is raised by hand because the wait below would otherwise be met at once. The
        // guest appears at the exit to keep the walk short, and the extra second lets whatever
        // follows the departure happen.
        CustomerController.Instance.AddCustomer();
        CustomerGenerator.Instance.SpawnCustomer(SitePlan.Exit.Position, Quaternion.Identity).DirectlyExitStore();
        game.WaitUntil(() => CustomerController.Instance.CustomerCount == 0, "the guest to leave", 30).Wait(1);
    }

    private static int WorthOfStock(Playtest game) =>
        game.All<DisplaySlot>().Sum(slot => slot.GetProductCount() * Cents.In(slot.Product.marketPrice));

    /// <summary>
    /// The minus lands behind the dollar sign, -5_00 giving "$-5.00", so callers put a sign in
    /// front of a positive amount.
    /// </summary>
    private static string Dollars(int cents) => $"${cents / 100m:0.00}";
}
