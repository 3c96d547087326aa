namespace Marrowgate.Game;

/// <summary>
/// Gives things away: cash and energy for an ad, and the starter package. It also starts the analytics core.
/// </summary>
public sealed class BankController : Singleton<BankController>
{
    private const int StarterBoxes = 3;

    public float FreeCashAmount { get; init; } = 50;

    public int FreeEnergyAmount { get; init; } = 10;

    public float StarterPackCashAmount { get; init; } = 100;

    private static IAnalytics Analytics => SaveController.Instance.Services.Analytics;

    public void FreeCashAd() =>
        AdsManager.Instance.ShowRewardedAd(() => MoneyController.Instance.UpdateMoney(FreeCashAmount));

    public void FreeEnergyAd() =>
        AdsManager.Instance.ShowRewardedAd(() => MoneyController.Instance.UpdateEnergy(FreeEnergyAmount));

    /// <summary>Some cash, and a few boxes of any one product, licensed or not.</summary>
    public void ProvideStarterPackage()
    {
        int productID = Rng.Range(1, IDManager.Instance.GetProductListCount() + 1);
        DeliveryController.Instance.SetDeliveryItems([new(productID, StarterBoxes, CartProduct.PRODUCT)]);
        MoneyController.Instance.UpdateMoney(StarterPackCashAmount);
    }

    protected override void Wake() => InitializeService();

    private static void InitializeService() => Analytics.StartCore(_ => InitializeAnalytics());

    private static void InitializeAnalytics()
    {
        bool hasAgreed = SaveController.Instance.Permissions.AllowAnalytics;
        if (Analytics.IsCoreStarted && hasAgreed) Analytics.StartDataCollection();
    }
}
