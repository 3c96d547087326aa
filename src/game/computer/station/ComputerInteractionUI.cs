namespace Marrowgate.Game;

/// <summary>The HUD at the computer: it clears the view of the monitor, and offers the way out.</summary>
public sealed class ComputerInteractionUI : InteractionPanel<ComputerInteraction>
{
    public required Button LeaveButton { get; init; }

    protected override void Bind() => LeaveButton.OnClick(Mode.Leave);

    protected override void Show()
    {
        MovementUI.Instance.Hide();
        OverlayUI.Instance.MoveTopLeftOut();
        base.Show();
    }

    protected override void Hide()
    {
        MovementUI.Instance.Show();
        OverlayUI.Instance.MoveTopLeftIn();
        base.Hide();
    }
}
