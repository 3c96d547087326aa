/*
 * Connects the two buttons to the trolley mode, and offers the pick button only while a furniture
 * box is aimed at.
 */
namespace Marrowgate.Game;

public sealed class TrolleyInteractionUI : InteractionPanel<TrolleyInteraction>
{
    public required Button DropButton { get; init; }

    public required Button PickButton { get; init; }

    protected override void Bind()
    {
        DropButton.OnClick(Mode.DropTrolley);
        PickButton.OnClick(Mode.PickBox);
        Mode.OnBoxInteractionStarted += (_, _) => PickButton.Active = true;
        Mode.OnBoxInteractionEnded += (_, _) => PickButton.Active = false;
    }

    protected override void Show()
    {
        // The mode reports only changes of aim, so the button starts hidden until a box is found.
        PickButton.Active = false;
        base.Show();
    }
}
