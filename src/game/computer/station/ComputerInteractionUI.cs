namespace Marrowgate.Game;

/// <summary>The HUD at the computer: it clears the view of the monitor, and offers the way out.</summary>
public sealed class ComputerInteractionUI : StationPanel<ComputerInteraction>
{
    public required Button LeaveButton { get; init; }

    protected override void Bind() => LeaveButton.OnClick(Mode.Leave);

    protected override void Show()
    {
        OverlayUI.Instance.MoveTopLeftOut();
        base.Show();
    }

    protected override void Hide()
    {
        OverlayUI.Instance.MoveTopLeftIn();
        base.Hide();
    }
}
