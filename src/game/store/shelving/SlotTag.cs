/*
 * Shows either the product's icon and count or a no-product notice, and never both. It keeps no
 * data of its own: the slot pushes in each change, and a tap goes back up to the slot.
 */
namespace Marrowgate.Game;

/// <summary>The label below a <see cref="Slot"/>: which product belongs there, and how many units it holds.</summary>
public abstract class SlotTag() : Interactable(InteractionType.Tag)
{
    public required Widget ProductInfo { get; init; }

    public required Widget NoProduct { get; init; }

    public required Image ProductIcon { get; init; }

    public required Label CountText { get; init; }

    public override string GetInteractionText() => "Tap to remove tag";

    public override bool Interact(InteractType type)
    {
        // The slot decides: it refuses with a notice while it is untagged or has a reason to keep
        // the tag.
        Node.GetAbove<Slot>()?.RemoveTag();
        return false;
    }

    public void SetProductCount(int count) => CountText.Text = $"{count}";

    public void SetProductIcon(ProductSO product) => ProductIcon.Texture = product.productIcon;

    public void ShowProductInfo() => (ProductInfo.Active, NoProduct.Active) = (true, false);

    public void HideProductInfo() => (ProductInfo.Active, NoProduct.Active) = (false, true);

    /// <summary>
    /// Returns to the untagged look, so no earlier product shows on the next use.
    /// </summary>
    protected override void Despawned()
    {
        HideProductInfo();
        Node.Layer = Layers.Interactable;
    }
}
