/*
 * Turns queued events into key presses, touches and mouse movement, once per frame. Drain resets
 * the per-frame state, then handles events in order until the queue is empty or the next one must
 * wait; the rest stay queued for the next call. Settle runs before the first event and after each
 * one, so a change of capture or an interrupt takes effect before the next event is handled.
 */
namespace Marrowgate.Engine;

/// <summary>
/// Drains the queue of events at the start of each frame, and decides whether the cursor is captured.
/// </summary>
internal sealed class InputRouter
{
    private readonly Mouse mouse;
    private bool isFocused = true;
    /// <summary>
    /// Kept while capture is impossible, so when a panel closes the cursor returns to the state the
    /// player chose.
    /// </summary>
    private bool isFreedByPlayer;
    private bool isInterrupted;

    public InputRouter()
    {
        Fingers = new Fingers(Reach);
        Keyboard = new Keyboard(Reach);
        mouse = new Mouse(Reach, Fingers);
    }

    public Reach Reach { get; } = new();

    public Fingers Fingers { get; }

    public Keyboard Keyboard { get; }

    public LookArea? LookArea { get; set; }

    /// <summary>How many <see cref="FreeCursor"/>s run.</summary>
    public int CursorClaims { get; set; }

    /// <summary>How many <see cref="Modal"/>s run.</summary>
    public int Modals { get; set; }

    public bool IsCursorCaptured => CanCapture && !isFreedByPlayer;

    public bool IsCursorFreedByPlayer => CanCapture && isFreedByPlayer;

    private bool CanCapture => isFocused && LookArea != null && CursorClaims == 0;

    /// <summary>Releases every key and finger, once whatever is being handled now has finished.</summary>
    public void Interrupt() => isInterrupted = true;

    public void Drain(Queue<InputEvent> queue)
    {
        Fingers.BeginFrame();
        Keyboard.BeginFrame();
        Settle();
        // A waiting event holds back all behind it, which keeps their order. If the left button
        // goes down and up on the world within one frame, the up stays queued, and the world sees
        // Began now and Ended in the next.
        while (queue.TryPeek(out var next) && !MustWait(next))
        {
            Handle(queue.Dequeue());
            Settle();
        }
        mouse.EndFrame();
        Fingers.EndFrame();
    }

    private void Settle()
    {
        // Pointing and looking swap roles, so whatever was pressed in the one was not meant in the other. The keys that
        // walk stay held.
        if (mouse.IsCaptured != IsCursorCaptured)
        {
            mouse.IsCaptured = IsCursorCaptured;
            Keyboard.CancelPresses();
            Fingers.CancelAll();
        }
        if (!isInterrupted) return;
        // Cleared before the releases, so an interrupt that one of them asks for is kept for the
        // next Settle.
        isInterrupted = false;
        Keyboard.ReleaseAll();
        Fingers.CancelAll();
    }

    private bool MustWait(InputEvent next) => next switch
    {
        InputEvent.KeyChanged { Key: Key.LeftMouse } => Fingers.MustWait(Mouse.CursorFinger),
        InputEvent.Touched { Phase: not (TouchPhase.Moved or TouchPhase.Stationary) } touch =>
            Fingers.MustWait(touch.FingerId),
        _ => false,
    };

    private void Handle(InputEvent next)
    {
        switch (next)
        {
            case InputEvent.KeyChanged { IsDown: true } down: HandleDown(down.Key, down.IsRepeat); break;
            case InputEvent.KeyChanged up: HandleUp(up.Key); break;
            case InputEvent.TextTyped typed: Keyboard.Type(typed.Text); break;
            case InputEvent.MouseMoved moved: mouse.Move(moved.Position, moved.Delta); break;
            case InputEvent.WheelTurned wheel: mouse.Turn(wheel.Notches); break;
            case InputEvent.Touched touch: HandleTouch(touch); break;
            case InputEvent.FocusChanged focus: HandleFocus(focus.Focused); break;
        }
    }

    private void HandleDown(Key key, bool isRepeat)
    {
        // With a free cursor both buttons stop here, and the right one does nothing. While
        // captured they go on as ordinary keys.
        if (key is Key.LeftMouse or Key.RightMouse && !mouse.IsCaptured)
        {
            if (key == Key.LeftMouse) mouse.Press();
        }
        else if (CanCapture && LookArea!.CursorKeys.Contains(key))
        {
            // A fresh strike flips the flag, and a repeat leaves it, so holding the key does not
            // flicker.
            isFreedByPlayer ^= !isRepeat;
        }
        else
        {
            Keyboard.Down(key, isRepeat);
        }
    }

    private void HandleUp(Key key)
    {
        // Capture may have changed since the button went down, so both are told; one that holds
        // nothing for it releases nothing.
        Keyboard.Up(key);
        if (key == Key.LeftMouse) Fingers.End(Mouse.CursorFinger, TouchPhase.Ended);
    }

    private void HandleTouch(InputEvent.Touched touch)
    {
        // An ending touch is moved first, because End looks for the control under its last
        // position.
        if (touch.Phase == TouchPhase.Began) Fingers.Begin(touch.FingerId, touch.Position);
        else Fingers.Move(touch.FingerId, touch.Position);
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled) Fingers.End(touch.FingerId, touch.Phase);
    }

    private void HandleFocus(bool focused)
    {
        if (focused == isFocused) return;
        isFocused = focused;
        Interrupt();
        Runtime.Current.SetFocus(focused);
    }
}
