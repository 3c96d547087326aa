namespace Marrowgate.Game;

/// <summary>A row that always offers the same item, and is never locked.</summary>
public abstract class FixedCatalogueRow : CatalogueRow
{
    protected override void Start()
    {
        ComputerInteraction.Instance.OnInteractionEnd += (_, _) => SetAmount(1);
        SetAmount(1);
    }
}
