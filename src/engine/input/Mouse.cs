namespace Marrowgate.Engine;

/// <summary>
/// Presents the mouse as touches: a finger while the cursor is free, and a look drag while it is captured.
/// </summary>
internal sealed class Mouse(Reach reach, Fingers fingers)
{
    public const int CursorFinger = -2;
    private const int LookFinger = -3;

    /// <summary>The look drag ends when the mouse has rested this long.</summary>
    private const float RestSeconds = 0.2f;

    private Vector2? position;
    private Control? hovered;
    private bool dropsNextMove;
    private float rested;

    /// <summary>Changed by the router, which breaks off every press as it does so.</summary>
    public bool IsCaptured { get; set => field = dropsNextMove = value; }

    private Vector2 Position => position ?? Runtime.Current.ScreenSize / 2;

    public void Move(Vector2 to, Vector2 delta)
    {
        if (!IsCaptured) fingers.Move(CursorFinger, (position = to).Value);
        else if (dropsNextMove) dropsNextMove = false;
        else Look(delta);
    }

    public void Press() => fingers.Begin(CursorFinger, Position);

    public void Turn(float notches)
    {
        if (!IsCaptured && reach.WidgetAt(Position)?.Node.GetAbove<ScrollView>() is { } list && Reach.IsUsable(list))
        {
            list.Turn(notches);
        }
    }

    public void EndFrame()
    {
        if (rested > RestSeconds) fingers.End(LookFinger, TouchPhase.Ended);
        rested += Time.UnscaledDelta;

        var pointedAt = IsCaptured || position == null ? null : Input.ControlAt(Position);
        if (pointedAt == hovered) return;
        hovered?.IsHovered = false;
        hovered = pointedAt;
        hovered?.IsHovered = true;
    }

    private void Look(Vector2 delta)
    {
        rested = 0;
        if (fingers.Find(LookFinger) is not { Touch.IsOver: false, Held: not null } finger)
        {
            finger = new Finger(LookFinger, Runtime.Current.ScreenSize * new Vector2(0.75f, 0.5f));
            fingers.Begin(finger, Input.Router.LookArea);
        }
        Fingers.Move(finger, finger.Start, delta);
    }
}
