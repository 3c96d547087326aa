namespace Marrowgate.Playtesting;

/// <summary>
/// Spends the money: on what the objective asks, then on staff and stock, and what is over on the rooms.
/// </summary>
internal sealed class Buyer(ScriptedPlayer player, Decorator decorator, Ledger ledger)
{
    private const int MostPiecesAtOnce = 4;

    /// <summary>How many objectives ahead the player starts to save up.</summary>
    private const int Foresight = 4;

    /// <summary>The objective for which the computer was last visited.</summary>
    private int shoppedFor;

    /// <summary>What can be spent without falling short of tonight's wages and tax.</summary>
    private static float Money => MoneyController.Instance.Money - Payroll.Wages
        - DailyStatisticsManager.TAX_PERCENTAGE * DailyStatisticsManager.Instance.TotalRevenues;

    private static int Level => StoreLevelController.Instance.StoreLevel;

    private static IEnumerable<LicenseSO> LicensesOnSale => Catalogue.Licenses.Where(license =>
        !LicenseController.Instance.IsLicenseOwned(license.ID) && license.requiredStoreLevel <= Level);

    private static LicenseSO? NextLicense => LicensesOnSale.FirstOrDefault();

    private static RoomSO? NextSection => RoomSections.All.FirstOrDefault(section =>
        !RoomSectionController.Instance.IsRoomSectionOwned(section.ID) && section.requiredStoreLevel <= Level);

    private static float Savings => (Goals.IsNear(Goal.License, Foresight) ? NextLicense?.cost ?? 0 : 0)
        + (Goals.IsNear(Goal.Section, Foresight) ? NextSection?.cost ?? 0 : 0);

    /// <summary>The morning's shopping.</summary>
    public bool Shop()
    {
        while (BuyWhatIsAsked() || Hire() || Expand()) { }
        var order = new Order(Money);
        AddWhatIsAsked(order, Goal.Furniture);
        Stocktaking.Replenish(player.Game, order);
        AddWhatIsAsked(order, Goal.Products);
        while (order.Furniture.Count < MostPiecesAtOnce && decorator.TryAddPiece(order, order.Left - Savings)) { }
        return Place(order);
    }

    /// <summary>A quick visit to the computer during the day, once for each objective that calls for one.</summary>
    public bool ShopForObjective()
    {
        bool bought = BuyWhatIsAsked();
        var order = new Order(Money);
        if (shoppedFor != ObjectiveManager.Instance.Step) AddWhatIsAsked(order, Goals.Current);
        return Place(order) || bought;
    }

    private bool BuyWhatIsAsked() => Goals.Current switch
    {
        Goal.License => BuyLicense(Money),
        Goal.Section => BuySection(Money),
        Goal.GarbageCollection => CollectGarbage(),
        _ => false,
    };

    // What is bought just before its objective does not count for it, so something is left to buy then.
    private bool Expand()
    {
        bool mayBuyLicense = LicensesOnSale.Count() > 1 || !Goals.IsNear(Goal.License, Foresight);
        return (mayBuyLicense && BuyLicense(0.6f * (Money - Savings)))
            || (Goals.Current == Goal.None && BuySection(Money / 2));
    }

    private bool BuyLicense(float budget)
    {
        if (NextLicense is not { } license || license.cost > budget) return false;
        player.BuyLicense(license.ID);
        ledger.NotePurchase($"licence {license.ID}");
        return true;
    }

    private bool BuySection(float budget)
    {
        if (NextSection is not { } section || section.cost > budget) return false;
        player.BuyRoomSection(section.ID);
        ledger.NotePurchase($"section {section.ID}");
        return true;
    }

    private bool CollectGarbage()
    {
        int cost = ServiceController.Instance.GetServiceCost(ServiceType.GarbageCollection);
        if (!MoneyController.Instance.HasEnergy(cost)) return false;
        player.BuyService(ServiceType.GarbageCollection);
        return true;
    }

    private bool Hire()
    {
        foreach (var job in Payroll.Vacancies.Where(job => ServiceController.Instance.GetServiceCost(job) < Money))
        {
            player.Hire(job);
            ledger.NotePurchase(player.Game.Staff(job).Plural);
            return true;
        }
        return false;
    }

    private void AddWhatIsAsked(Order order, Goal kind)
    {
        if (Goals.Current != kind) return;
        if (kind == Goal.Products) Stocktaking.TopUp(player.Game, order, Goals.StillToCount);
        if (kind != Goal.Furniture) return;

        int pieces = Goals.StillToCount - Deliveries.OnOrder.Count(line => line.productType == CartProduct.FURNITURE);
        while (pieces > 0 && (decorator.TryAddPiece(order, (order.Left - Savings) / pieces)
            || decorator.TryAddPiece(order, MotelPieces.DefaultBed.Price)))
        {
            pieces--;
        }
    }

    private bool Place(Order order)
    {
        if (order.IsEmpty)
        {
            if (player.Game.IsAtComputer()) player.LeaveComputer();
            return false;
        }

        shoppedFor = ObjectiveManager.Instance.Step;
        order.Place(player);
        foreach (var piece in order.Furniture) ledger.NotePurchase(piece.furnitureName);
        return true;
    }
}
