namespace Marrowgate.Game;

/// <summary>Fills a long list, and remembers the amount chosen at each position until the computer is left.</summary>
public abstract class CatalogueScroller<TItem> : Component, IListSource
{
    private int[] amounts = [];

    public required ListView List { get; init; }

    /// <summary>In the order in which they are listed.</summary>
    public IReadOnlyList<TItem> Items { get; private set; } = [];

    public int GetItemCount() => Items.Count;

    public void SetCell(Node cell, int index) =>
        cell.Require<CatalogueCell<TItem>>().ConfigureCell(Items[index], amounts, index);

    protected abstract IEnumerable<TItem> Arrange();

    /// <summary>For when the order or the locks may have changed.</summary>
    protected void Refresh()
    {
        Items = [.. Arrange()];
        List.Refill();
    }

    protected override void Start()
    {
        List.Source = this;
        ComputerInteraction.Instance.OnInteractionEnd += (_, _) => ResetAmounts();
        ResetAmounts();
    }

    private void ResetAmounts()
    {
        Refresh();
        amounts = [.. Items.Select(_ => 1)];
    }
}
