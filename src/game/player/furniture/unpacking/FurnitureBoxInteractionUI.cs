/*
 * Routes the two buttons to ThrowBox and OpenBox, while the base panel follows the mode's start
 * and end.
 */
namespace Marrowgate.Game;

public sealed class FurnitureBoxInteractionUI : InteractionPanel<FurnitureBoxInteraction>
{
    public required Button ThrowButton { get; init; }

    public required Button OpenButton { get; init; }

    protected override void Bind()
    {
        ThrowButton.OnClick(Mode.ThrowBox);
        OpenButton.OnClick(Mode.OpenBox);
    }
}
