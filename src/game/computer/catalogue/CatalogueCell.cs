namespace Marrowgate.Game;

/// <summary>A row of a long list, which shows one item after another as the list scrolls.</summary>
public abstract class CatalogueCell<TItem> : CatalogueRow
{
    private int[] amounts = [];
    private int cellIndex;

    public required Image Icon { get; init; }

    public required Label NameText { get; init; }

    public required Label DetailsText { get; init; }

    public required Widget LockOverlay { get; init; }

    public TItem Item { get; private set; } = default!;

    protected abstract bool IsLocked { get; }

    /// <param name="item">What to show.</param>
    /// <param name="listAmounts">The amount chosen at each position. The cell keeps its own up to date.</param>
    /// <param name="index">Its position.</param>
    public void ConfigureCell(TItem item, int[] listAmounts, int index)
    {
        (Item, amounts, cellIndex) = (item, listAmounts, index);
        SetAmount(amounts[index]);
        Describe();
        (LockOverlay.Active, Controls.AddToCartButton.Active) = (IsLocked, !IsLocked);
    }

    protected abstract void Describe();

    protected override void SetAmount(int amount) => base.SetAmount(amounts[cellIndex] = amount);
}
