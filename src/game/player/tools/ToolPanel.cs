namespace Marrowgate.Game;

/// <summary>The buttons of a tool in hand. Each shows only while what it works on is aimed at.</summary>
public abstract class ToolPanel<TMode> : InteractionPanel<TMode> where TMode : Interaction, IToolMode
{
    public required ToolButtons Buttons { get; init; }

    protected void Bind(Action use, Action put)
    {
        Buttons.Use.OnClick(use);
        Buttons.Put.OnClick(put);
        Buttons.OpenDoor.OnClick(Mode.UseDoor);
        Buttons.CloseDoor.OnClick(Mode.UseDoor);
        Mode.OnAimChanged += (_, _) => Refresh();
    }

    protected override void Show()
    {
        Refresh();
        base.Show();
    }

    private void Refresh()
    {
        Buttons.Use.Active = Mode.AimsAtWork;
        Buttons.Put.Active = Mode.AimsAtBucket;
        Buttons.OpenDoor.Active = Mode.CurrentDoor is { IsOpen: false };
        Buttons.CloseDoor.Active = Mode.CurrentDoor is { IsOpen: true };
    }
}
