/*
 * Fills and shows a card for the box under the player's aim, driven by InteractionController's
 * events. The start of an aim leads to Describe, which picks icon, name and count by the kind of
 * box and passes them to Show; the end of an aim, or an interaction, hides the card.
 */
namespace Marrowgate.Game;

/// <summary>The card that tells what the aimed box holds.</summary>
public sealed class BoxInfoUI : Component
{
    public required Widget Card { get; init; }

    public required Image IconImage { get; init; }

    public required Label NameText { get; init; }

    public required Label CountText { get; init; }

    /// <summary>The icons of empty boxes, by <see cref="BoxSize"/>.</summary>
    public required IReadOnlyList<Texture> BoxSpriteArray { get; init; }

    protected override void Start()
    {
        var controller = InteractionController.Instance;
        controller.OnInteractionStarted += (_, _) => Describe(controller.GetInteractableObject());
        controller.OnInteractionEnded += (_, _) => Card.Active = false;
        controller.OnInteracted += (_, _) => Card.Active = false;
        Card.Active = false;
    }

    private void Describe(IInteractable? aimed)
    {
        switch (aimed)
        {
            // This case must stay ahead of the next, whose var pattern matches whatever Product
            // is, so an empty box would land there. The size's numeric value is the index, so
            // BoxSpriteArray must follow the enum's values.
            case Box { IsEmpty: true } box:
                Show(BoxSpriteArray[(int)box.BoxSize], "Empty", 0);
                break;
            case Box { Product: var product } box:
                Show(product.productIcon, $"{product.productType} - {product.productName}", box.GetProductCount());
                break;
            // A furniture box packs a single piece, so the count is fixed at 1.
            case FurnitureBox { Furniture: var piece }:
                Show(piece.productIcon, $"{piece.typeName} - {piece.furnitureName}", 1);
                break;
            default:
                // The aim can pass straight from a box to its rack, which the card does not describe.
                Card.Active = false;
                break;
        }
    }

    private void Show(Texture icon, string name, int count)
    {
        IconImage.Texture = icon;
        NameText.Text = $"<color=#ECAF16>Name:</color>  {name}";
        CountText.Text = $"<color=white>Count:</color>  {count}";
        Card.Active = true;
    }
}
