namespace Marrowgate.Game;

/// <summary>Moves the objective card to the foot of the screen while the HUD's corners make way.</summary>
public sealed class ObjectiveDock : Component
{
    public required Widget Card { get; init; }

    /// <summary>The card together with the tutorial's hints.</summary>
    public required Widget Cards { get; init; }

    public required Widget Corner { get; init; }

    public required Widget Foot { get; init; }

    /// <summary>At the foot there is room for one line only, and beside a hint there is no room to be wider.</summary>
    public required float WidthAlone { get; init; }

    /// <summary>How far right of centre the wide card stands, which clears the delivery's countdown.</summary>
    public required float ShiftAlone { get; init; }

    protected override void Start()
    {
        float usualWidth = Card.Width;
        OverlayUI.Instance.OnMakingWay += (_, isAside) =>
        {
            // A canvas notices widgets being hidden and shown, but not their leaving it.
            Cards.Active = false;
            Cards.Node.SetParent((isAside ? Foot : Corner).Node, keepWorldPose: false);
            Cards.Active = true;
            (Cards.Flow, Cards.Align) = isAside ? (Flow.Row, Anchor.Bottom) : (Flow.Column, Anchor.TopRight);
            (Card.Width, Foot.X) = isAside && TutorialManager.Instance.IsFinished
                ? (WidthAlone, ShiftAlone)
                : (usualWidth, 0);
        };
    }
}
