namespace Marrowgate.Playtesting;

/// <summary>
/// A new game in the hands of an attentive player, who moves at a person's pace and never asks for an advert. Shopping
/// and chores are done in the morning, while the clock stands still; then the sign is turned and the callers served.
/// </summary>
public sealed class Campaign : IDisposable
{
    private const int MostDays = 30;
    private const int MostShoppingRounds = 3;
    private const float SecondsPerAction = 0.3f;

    private readonly Playtest game;
    private readonly Ledger ledger;
    private readonly Composure composure;
    private readonly Buyer buyer;
    private readonly Housekeeper housekeeper;
    private readonly Host host;

    public Campaign(int seed)
    {
        game = new Playtest(seed, new AppSettings()).EnterWorld();
        Player.Pace = SecondsPerAction;
        (ledger, composure) = (new(), new(Player));
        var decorator = new Decorator();
        buyer = new(Player, decorator, ledger);
        housekeeper = new(Player, decorator);
        host = new(Player);
    }

    public List<DayReport> Days { get; } = [];

    public bool IsWon => Goals.Current == Goal.None && ObjectiveManager.Instance.Step > 0;

    /// <summary>What went wrong on the way, and had to be begun again.</summary>
    public IReadOnlyList<string> Slips => composure.Slips;

    private ScriptedPlayer Player => game.Player;

    /// <exception cref="PlaytestException">The game can't be played on, or not to its end.</exception>
    public DayReport PlayDay()
    {
        if (Days.Count == MostDays) throw game.Failure($"Still playing after {MostDays} days");
        if (Days.Count == 0) Player.PlayTutorial().CloseAnyAd();
        else StartMorning();

        Prepare();
        Trade();
        Settle();
        Days.Add(ledger.CloseDay(Days.Count + 1));
        return Days[^1];
    }

    public void Dispose() => game.Dispose();

    private void Prepare()
    {
        // The tutorial leaves the store open, with next to nothing to sell, and its day may run out meanwhile: the
        // sign won't turn again until that day is settled and the night skipped.
        while (composure.Try(host.ServeWhoeverWaits)) { }
        if (DayNightManager.Instance.DayEnded)
        {
            Settle();
            StartMorning();
        }
        composure.Insist(() => Player.CloseStore());
        for (int round = 0; round < MostShoppingRounds; round++)
        {
            int objective = ObjectiveManager.Instance.Step;
            composure.Try(buyer.Shop);
            while (composure.Try(
                () => housekeeper.DoAnyChore() || Deliveries.Hurry(Player) || Deliveries.AwaitWhatIsNeeded(Player))) { }
            if (ObjectiveManager.Instance.Step == objective) break;
        }
        composure.Insist(() => Player.OpenStore());
    }

    private void Settle()
    {
        Player.OpenSummary().Settle();
        if (MoneyController.Instance.Money < 0) throw game.Failure("Bankrupt");
    }

    private void StartMorning() => Player.DeclineRating().SkipToMorning().Wait(1);

    private void Trade()
    {
        while (!game.IsSummaryOffered())
        {
            bool wasBusy = composure.Try(() => host.ServeWhoeverWaits() || buyer.ShopForObjective()
                || housekeeper.DoQuickChore() || Deliveries.Hurry(Player));
            if (!wasBusy) Player.Wait(0.5f);
        }
    }
}
