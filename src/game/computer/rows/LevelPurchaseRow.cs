namespace Marrowgate.Game;

/// <summary>A <see cref="PurchaseRow"/> whose button can be pressed only from a certain store level on.</summary>
public abstract class LevelPurchaseRow : PurchaseRow
{
    public required Label RequiredStoreLevelText { get; init; }

    public required Label CostText { get; init; }

    protected abstract int RequiredStoreLevel { get; }

    /// <summary>Writes the texts, and listens to whatever else calls for a <see cref="Refresh"/>.</summary>
    protected abstract void Describe();

    /// <summary>Colours a requirement by whether it is met.</summary>
    protected static void Mark(Label requirement, bool isMet) => requirement.Color = isMet ? Color.Green : Color.Red;

    protected virtual void Refresh()
    {
        PurchaseButton.Interactable = StoreLevelController.Instance.StoreLevel >= RequiredStoreLevel;
        Mark(RequiredStoreLevelText, PurchaseButton.Interactable);
    }

    protected sealed override void Start()
    {
        StoreLevelController.Instance.OnStoreLevelUpdated += (_, _) => Refresh();
        Describe();
        Refresh();
    }
}
