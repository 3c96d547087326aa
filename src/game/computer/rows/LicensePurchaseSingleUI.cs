/*
 * Sells one license, held back by store level until it can be bought and marked once it is owned.
 * The inherited Start calls Describe once and then Refresh, which runs again at each level change
 * or license purchase.
 */
namespace Marrowgate.Game;

public sealed class LicensePurchaseSingleUI : LevelPurchaseRow
{
    public required LicenseSO License { get; init; }

    public required Widget OwnedMarker { get; init; }

    protected override int RequiredStoreLevel => License.requiredStoreLevel;

    protected override void Purchase() => LicenseController.Instance.PurchaseLicense(License.ID);

    protected override void Describe()
    {
        RequiredStoreLevelText.Text = $"Required Store Level: {RequiredStoreLevel}";
        CostText.Text = $"${License.cost}";
        LicenseController.Instance.OnLicensePurchased += (_, _) => Refresh();
    }

    protected override void Refresh()
    {
        base.Refresh();
        OwnedMarker.Active = LicenseController.Instance.IsLicenseOwned(License.ID);
        // Button and marker swap places, so exactly one of them is active.
        PurchaseButton.Active = !OwnedMarker.Active;
    }
}
