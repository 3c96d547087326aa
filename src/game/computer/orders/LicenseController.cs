/*
 * Keeps the owned licence IDs and derives from them the set of products that may be ordered. Wake
 * loads the IDs, adding the defaults if there are none, and builds the set. PurchaseLicense checks
 * the level, then the payment, and raises its event last, so that lists can refill.
 */
namespace Marrowgate.Game;

/// <summary>Keeps and sells the licences, without which a product can't be ordered.</summary>
public sealed class LicenseController : Singleton<LicenseController>
{
    /// <summary>
    /// Derived from the owned licences, so it must be updated whenever an ID is added to them.
    /// </summary>
    private readonly HashSet<int> unlockedProducts = [];
    private List<int> unlockedLicenseList = [];

    public event EventHandler? OnLicensePurchased;

    /// <summary>What a new game owns.</summary>
    public required IReadOnlyList<LicenseSO> DefaultLicenseSOList { get; init; }

    public bool IsLicenseOwned(int licenseID) => unlockedLicenseList.Contains(licenseID);

    public bool IsProductUnlocked(int productID) => unlockedProducts.Contains(productID);

    /// <summary>
    /// An ID held twice counts once: 1, 1, 2 makes two licences.
    /// </summary>
    public bool AreAllLicensesOwned() =>
        unlockedLicenseList.Distinct().Count() == IDManager.Instance.GetLicenseListCount();

    public void PurchaseLicense(int licenseID)
    {
        // The ID must be a known one, as a null licence would throw at the level check.
        var license = IDManager.Instance.GetLicenseFromID(licenseID)!;
        if (StoreLevelController.Instance.StoreLevel < license.requiredStoreLevel) return;
        if (!CashPurchase.Make(license.cost, "License acquired", () => Unlock(licenseID))) return;
        OnLicensePurchased?.Invoke(this, EventArgs.Empty);
    }

    // On waking, so that whoever asks about ownership when the scene starts gets the right answer.
    protected override void Wake()
    {
        unlockedLicenseList = SaveController.Instance.Progression.UnlockedLicenseList;
        if (unlockedLicenseList.Count == 0) unlockedLicenseList.AddRange(DefaultLicenseSOList.Select(each => each.ID));
        UpdateUnlockedProducts();
    }

    private void Unlock(int licenseID)
    {
        unlockedLicenseList.Add(licenseID);
        UpdateUnlockedProducts();
    }

    /// <summary>
    /// Only ever adds, so repeating it is harmless. An ID without a licence contributes no
    /// products.
    /// </summary>
    private void UpdateUnlockedProducts() => unlockedProducts.UnionWith(
        from licenseID in unlockedLicenseList
        from product in IDManager.Instance.GetLicenseFromID(licenseID)?.products ?? []
        select product.ID);
}
