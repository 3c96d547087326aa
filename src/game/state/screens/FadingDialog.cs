namespace Marrowgate.Game;

/// <summary>
/// A dialog that fades in and out, on the node of the widget that holds all of it. Once it has begun to close it takes
/// no more presses, so that nothing runs twice.
/// </summary>
public abstract class FadingDialog : Component
{
    private Tween? fade;

    public float FadeSeconds { get; init; } = 0.35f;

    /// <summary>Shown, and not yet closing.</summary>
    public bool IsOpen => Node.Active && Group.AcceptsInput;

    private Widget Group => Node.Require<Widget>();

    protected void FadeIn()
    {
        fade?.Cancel();
        (Group.Alpha, Group.AcceptsInput, Node.Active) = (0, true, true);
        fade = Group.FadeTo(1, FadeSeconds).Eased(Ease.OutSine);
    }

    protected void FadeOut()
    {
        if (!IsOpen) return;
        fade?.Cancel();
        (Group.Alpha, Group.AcceptsInput) = (1, false);
        fade = Group.FadeTo(0, FadeSeconds).Eased(Ease.InSine).Then(() => Node.Active = false);
    }
}
