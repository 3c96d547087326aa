namespace Marrowgate.Game;

public sealed class FurnitureInteractionUI : InteractionPanel<FurnitureInteraction>
{
    public required Button ThrowButton { get; init; }

    public required Button PlaceButton { get; init; }

    public required Button RotateButton { get; init; }

    public required Button PackButton { get; init; }

    protected override void Bind()
    {
        ThrowButton.OnClick(Mode.ThrowFurniture);
        PlaceButton.OnClick(Mode.PlaceFurniture);
        RotateButton.OnClick(Mode.RotateFurniture);
        PackButton.OnClick(Mode.PackFurniture);
    }
}
