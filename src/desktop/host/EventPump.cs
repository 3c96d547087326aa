/*
 * Runs once per frame through Pump, which first applies the game's wishes for cursor and text
 * input, then turns SDL's waiting events into InputEvents on the runtime's queue. Mouse movement
 * is held back in one pending event, which Send flushes ahead of whatever else it queues, so the
 * order of input survives the merging. Positions leave here in pixels with y pointing up, whereas
 * SDL's point down.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Marrowgate.Desktop;

/// <summary>
/// Passes the window's events on to the runtime, and sets the cursor and the keyboard as the game wants them.
/// </summary>
internal sealed unsafe class EventPump(GameWindow window, Runtime runtime)
{
    /// <summary>
    /// This and typing hold what SDL was last told, so FollowGame calls it only on a change.
    /// </summary>
    private bool captured;
    private bool typing;
    /// <summary>
    /// Movement gathered but not yet queued; null when there is none.
    /// </summary>
    private InputEvent.MouseMoved? motion;

    /// <summary>
    /// Once true it stays true.
    /// </summary>
    public bool WasClosed { get; private set; }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public void Pump()
    {
        FollowGame();
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
        // Movement that no other event followed would otherwise wait for a later frame.
        SendMotion();
        runtime.ScreenSize = window.PixelSize;
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window.Handle) & flag) != 0;

    private void FollowGame()
    {
        if (captured != Input.IsCursorCaptured)
        {
            captured = !captured;
            // Only with the focus, so that the cursor is not pulled away from another window.
            if (!captured && Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS)) CentreCursor();
            SDL_SetWindowRelativeMouseMode(window.Handle, captured);
        }
        if (typing == Input.IsTyping) return;
        typing = !typing;
        if (typing) SDL_StartTextInput(window.Handle);
        else SDL_StopTextInput(window.Handle);
    }

    /// <summary>Looking round leaves the unseen cursor at an edge, from where a click could miss the window.</summary>
    private void CentreCursor()
    {
        // SDL places the cursor in window units, not pixels: 2560 x 1440 pixels at density 2 give
        // (640, 360).
        var centre = window.PixelSize / SDL_GetWindowPixelDensity(window.Handle) / 2;
        SDL_WarpMouseInWindow(window.Handle, centre.X, centre.Y);
        // The game learns the new position, with no delta, because nobody moved the mouse.
        Send(new InputEvent.MouseMoved(window.PixelSize / 2, Vector2.Zero));
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Send(new InputEvent.FocusChanged(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                // Copies the text into a string at once, since the memory behind the pointer
                // belongs to SDL.
                Send(new InputEvent.TextTyped(Marshal.PtrToStringUTF8((nint)e.text.text) ?? ""));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // Only the delta's y is negated here; Move flips the point itself.
                Move(new(e.motion.x, e.motion.y), new(e.motion.xrel, -e.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when KeyMap.Of(e.button.Button) != Key.None:
                // Brings the position up to that of the click; Send then queues it ahead of the
                // button. A captured cursor has no position worth sending.
                if (!captured) Move(new(e.button.x, e.button.y), Vector2.Zero);
                Send(new InputEvent.KeyChanged(KeyMap.Of(e.button.Button), e.button.down));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Send(new InputEvent.WheelTurned(e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP:
                Touch(e.tfinger, TouchPhase.Ended);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger, TouchPhase.Cancelled);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent e)
    {
        var key = KeyMap.Of(e.scancode);
        // F11 is handled here and never reaches the game. Ignoring repeats keeps a held key from
        // toggling over and over.
        if (key == Key.F11)
        {
            bool fullScreen = Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
            if (e.down && !e.repeat) SDL_SetWindowFullscreen(window.Handle, !fullScreen);
        }
        else if (key != Key.None && (typing || !e.repeat))
        {
            // Repeats pass only while typing, where holding Backspace should go on deleting; in
            // play a held key is one press.
            Send(new InputEvent.KeyChanged(key, e.down, e.repeat));
        }
    }

    /// <summary>A fast mouse reports a thousand times a second; movements in a row are sent as one.</summary>
    private void Move(Vector2 point, Vector2 delta)
    {
        float density = SDL_GetWindowPixelDensity(window.Handle);
        // At density 2 on a screen 1440 pixels high, a point at y = 100 lands at 1440 - 200 =
        // 1240.
        var position = new Vector2(point.X * density, runtime.ScreenSize.Y - point.Y * density);
        // Keeps the newest position but adds up the deltas: (3, 0) and then (2, 1) give (5, 1).
        // Captured deltas are left unscaled by density.
        motion = new(position, delta * (captured ? 1 : density) + (motion?.Delta ?? Vector2.Zero));
    }

    private void Touch(in SDL_TouchFingerEvent e, TouchPhase phase)
    {
        // A laptop's touchpad reports fingers too, but it is a mouse to us.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;
        // SDL gives fingers as shares of the window from its top left: (0.25, 0.1) on 1000 x 500
        // becomes (250, 450).
        var position = new Vector2(e.x, 1 - e.y) * runtime.ScreenSize;
        // Clearing the sign bit keeps the id from being negative.
        Send(new InputEvent.Touched((int)e.fingerID & int.MaxValue, phase, position));
    }

    private void Send(InputEvent input)
    {
        SendMotion();
        runtime.InputQueue.Enqueue(input);
    }

    private void SendMotion()
    {
        if (motion != null) runtime.InputQueue.Enqueue(motion);
        motion = null;
    }
}
