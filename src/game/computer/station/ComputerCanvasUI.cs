namespace Marrowgate.Game;

/// <summary>
/// The screen of the computer in use. There is one for all computers: it stands in for a monitor's own screen saver
/// while the player is there, and costs nothing the rest of the time.
/// </summary>
public sealed class ComputerCanvasUI : InteractionPanel<ComputerInteraction>
{
    private const float LoadingSeconds = 0.8f;
    private const float FadeSeconds = 0.4f;

    private Tween? reveal;

    public required Widget Portal { get; init; }

    public required Widget ScreenSaver { get; init; }

    public required Widget LoadingText { get; init; }

    protected override void Bind() => Hide();

    protected override void Show()
    {
        base.Show();
        LateFrame();
        LoadingText.Active = true;
        reveal?.Cancel();
        reveal = Tween.Delay(Node, LoadingSeconds, () =>
        {
            Portal.Active = true;
            reveal = ScreenSaver.FadeTo(0, FadeSeconds).Then(() => ScreenSaver.Active = false);
        });
    }

    protected override void Hide()
    {
        reveal?.Cancel();
        (LoadingText.Active, Portal.Active) = (false, false);
        (ScreenSaver.Active, ScreenSaver.Alpha) = (true, 1);
        base.Hide();
    }

    // Every frame, since a computer that was thrown may still be sliding.
    protected override void LateFrame()
    {
        if (Mode.Target?.IdleScreen is { } screen) Node.SetPose(screen.Position, screen.Rotation);
    }
}
