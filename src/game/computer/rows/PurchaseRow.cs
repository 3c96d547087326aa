namespace Marrowgate.Game;

/// <summary>Something bought on the spot. The row only asks; the seller tests, pays and tells.</summary>
public abstract class PurchaseRow : Component
{
    public required Button PurchaseButton { get; init; }

    protected abstract void Purchase();

    protected override void Wake() => PurchaseButton.OnClick(Purchase).WithClickSound();
}
