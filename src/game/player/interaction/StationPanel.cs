namespace Marrowgate.Game;

/// <summary>The panel of a mode that is played at a <see cref="Station"/>, where there is no walking.</summary>
public abstract class StationPanel<TMode> : InteractionPanel<TMode> where TMode : Interaction
{
    private const float OffScreen = -1000;
    private const float SlideSeconds = 0.3f;

    /// <summary>Brings a part of the panel up from below the window.</summary>
    protected static void SlideIn(Widget part)
    {
        (part.Y, part.Active) = (OffScreen, true);
        part.SlideYTo(0, SlideSeconds).Eased(Ease.OutSine);
    }

    protected override void Show()
    {
        MovementUI.Instance.Hide();
        base.Show();
    }

    protected override void Hide()
    {
        MovementUI.Instance.Show();
        base.Hide();
    }
}
