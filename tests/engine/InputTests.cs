/*
 * Checks how raw input events turn into touches, button presses, stick directions, look drags and
 * typed text. Send queues a batch of events and runs one frame, so everything in one call arrives
 * within the same frame. The constructor lays a joystick over the left of the screen and a look
 * area over the right. Buttons made by the helper write to a shared log, which tests compare to
 * check both what happened and in which order.
 */
namespace Marrowgate.Tests;

public sealed class InputTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly List<string> log = [];
    private readonly ScreenCanvas screen;
    private readonly Joystick stick;
    private readonly LookArea look;

    public InputTests()
    {
        screen = box.Root.Child("Screen").Add(new ScreenCanvas());
        stick = screen.Add(new Joystick { Keys = [(Key.W, Vector2.UnitY)] }).Sized(960).Tall().At(Anchor.Left);
        look = screen.Add(new LookArea { CursorKeys = [Key.Tab] }).Sized(960).Tall().At(Anchor.Right);
    }

    public void Dispose() => box.Dispose();

    [Fact]
    public void TheCapturedMouseIsALookDragThatTheWorldDoesNotSee()
    {
        Touch? drag = null;
        look.Pressed += (_, touch) => drag = touch;
        look.Released += (_, _) => drag = null;
        Send(Moved(500), Moved(3), Moved(4));
        // Only 3 and 4 add up; the first jump of 500 is left out, so capturing the mouse does not
        // swing the view.
        Assert.Equal(7, Input.FindTouch(drag!.Value.FingerId)!.Value.Delta.X);
        Assert.Empty(Input.Touches);

        Send(Down(Key.Tab));
        // Tab frees the cursor, and that also ends the drag in progress.
        Assert.True(!Input.IsCursorCaptured && drag == null);
        Send(Up(Key.Tab), Down(Key.Tab), Moved(500), Moved(1));
        Assert.NotNull(drag);
        // A captured mouse has no button to let go, so the drag ends once the mouse has been still
        // for a while.
        box.Run(0.3f);
        Assert.Null(drag);
    }

    [Fact]
    public void AClickWithinOneFrameReachesEitherAWidgetOrTheWorld()
    {
        var button = Button(screen.FreeingCursor(), "ok", Key.LeftMouse);
        ClickAt(button.ScreenPoint);
        // The button took the click, so the world gets no touch.
        Assert.Empty(Input.Touches);

        ClickAt(new Vector2(1200, 100));
        Assert.Equal(TouchPhase.Began, Input.Touches.Single().Phase);
        // Press and release came in one frame, but the world sees them in two, Began and then
        // Ended, so it cannot miss the tap.
        Send();
        Assert.Equal(TouchPhase.Ended, Input.Touches.Single().Phase);
        // A pointer clicks on release, after "up". A key clicks at once on the press, as the logs
        // of other tests show.
        Assert.Equal(["ok down", "ok up", "ok"], log);
    }

    [Fact]
    public void ThePressThatOpensADialogDoesNotActInsideIt()
    {
        var dialog = screen.Group().AsModal().Hidden();
        // It shares its key with the button that opens the dialog, so it would log something if
        // the same press were handed on to it.
        Button(dialog, "inside", Key.LeftMouse);
        Button(screen.Group(), "open", Key.LeftMouse).OnClick(() => dialog.Active = true);
        Send(Down(Key.W), Down(Key.LeftMouse), Up(Key.LeftMouse));
        Assert.Equal(["open down", "open", "open up"], log);
        // The modal dialog frees the cursor and lets go of the stick, though W is still held.
        Assert.Equal((false, Vector2.Zero), (Input.IsCursorCaptured, stick.Direction));
    }

    [Fact]
    public void AKeyGoesToTheTopmostButtonThatCanBeUsed()
    {
        var keypad = Button(screen, "keypad", Key.Digit1);
        Button(screen, "shortcut", Key.Digit1);
        Button(screen, "settings", Key.Escape);
        var leave = Button(screen, "leave", Key.Escape);
        keypad.TakesKeysFirst = true;
        // Of two buttons with the same key the later one wins, as leave does over settings.
        // TakesKeysFirst overturns that for the keypad.
        Assert.Equal((keypad, leave), (Input.ButtonFor(Key.Digit1), Input.ButtonFor(Key.Escape)));
        leave.Interactable = false;
        Assert.Equal("settings", Input.ButtonFor(Key.Escape)!.Title);

        var dialog = box.Root.Child("Dialog").Add(new ScreenCanvas()).AsModal();
        var close = Button(dialog, "close", Key.Escape);
        // A modal canvas shuts out the buttons of other canvases as well.
        Assert.Equal([close], Input.Usable<Button>());
        dialog.AcceptsInput = false;
        // A modal that takes no input still blocks what lies beneath it, so nothing is usable.
        Assert.Empty(Input.Usable<Button>());
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("unfocused")]
    [InlineData("covered")]
    public void AHeldButtonAlwaysGetsItsOneRelease(string how)
    {
        var button = Button(screen, "use", Key.E);
        Send(Down(Key.E), Down(Key.W));
        Assert.Equal(Vector2.UnitY, stick.Direction);
        if (how == "hidden") screen.Active = false;
        if (how == "covered") screen.Group().AsModal();
        // Focus is lost only in the "unfocused" case; the others send an event that says the
        // window has it.
        Send(new InputEvent.FocusChanged(how != "unfocused"));
        Assert.Equal((false, Vector2.Zero), (button.IsDown, stick.Direction));

        Send(Up(Key.E));
        // The release was logged when the button became unusable, so the real key-up adds no
        // second one.
        Assert.Equal(["use down", "use", "use up"], log);
    }

    [Fact]
    public void TypingTakesTheKeysButNotConfirm()
    {
        Button(screen, "shortcut", Key.Digit1);
        Button(screen, "confirm", Key.Enter);
        var field = screen.Add(new TextField { FocusesOnShow = true, MaxLength = 5 });
        field.Add(BlockFont.Label("Old"));
        // E was already held before the field appeared, so its repeat and the letter that comes
        // with it are not typed.
        Send(new InputEvent.KeyChanged(Key.E, true, IsRepeat: true), new InputEvent.TextTyped("e"), Up(Key.E));
        Send(Down(Key.Digit1), new InputEvent.TextTyped("1é😀"), Down(Key.Backspace), Down(Key.Left), Down(Key.W));
        Send(new InputEvent.TextTyped("wxyz"), Down(Key.Enter));
        // Backspace removes the whole emoji and Left puts the caret before é. Then w, x and y fill
        // the five places and z is dropped. W is text here, so the stick stays still.
        Assert.Equal(("1wxyé", Vector2.Zero), (field.Text, stick.Direction));
        Assert.Equal(["confirm down", "confirm"], log);
    }

    [Fact]
    public void DraggingAButtonInAListOnAWorldCanvasScrollsInstead()
    {
        box.Root.Child("Eye", at: new(0.3f, 0, -1), turn: new(0, -10, 0)).Add(new CameraView());
        var monitor = box.Root.Child("Monitor").Add(new WorldCanvas(new(600, 400)) { IsInteractive = true });
        monitor.Node.LocalScale = new Vector3(0.001f);
        var list = monitor.FreeingCursor().Add(new ScrollView());
        var buttons = Enumerable.Range(0, 10).Select(i => Button(list, $"{i}", Key.None)).ToArray();
        Send();
        // Ten buttons 100 high do not fit a canvas of 400, so the sixth is out of view and must
        // not be hit there.
        Assert.Null(Input.ControlAt(buttons[5].ScreenPoint) as Button);
        ClickAt(buttons[2].ScreenPoint);

        Send(Finger(TouchPhase.Began, 0), Finger(TouchPhase.Moved, 30), Finger(TouchPhase.Ended, 90));
        // Button 3 gets its "down" and "up" but no click, because the finger's movement turned
        // into a scroll.
        Assert.Equal(["2 down", "2 up", "2", "3 down", "3 up"], log);
        Assert.InRange(list.Offset, 80, 130);

        InputEvent Finger(TouchPhase phase, float rise) =>
            new InputEvent.Touched(0, phase, buttons[3].ScreenPoint + new Vector2(0, rise));
    }

    [Fact]
    public void ASliderFollowsItsFingerOffTheTrackAndStopsAtItsEnds()
    {
        var slider = screen.Add(new Slider { Min = 2, Max = 4 }).Sized(660, 60);
        var values = new List<float>();
        slider.ValueChanged += (_, value) => values.Add(MathF.Round(value, 2));
        Send();

        // The knob travels 600 units, which is 400 pixels of this window.
        Send(Finger(TouchPhase.Began, 0, 0), Finger(TouchPhase.Moved, 100, 200), Finger(TouchPhase.Moved, 500, 0));
        // The finger has already lifted, so the last move must not add a fifth value.
        Send(Finger(TouchPhase.Ended, -500, 0), Finger(TouchPhase.Moved, 0, 0));
        // The middle is 3. Moving 100 pixels is 150 units, a quarter of the travel, so it adds
        // 0.5; the height does not matter. Offsets of 500 either way stop at 4 and 2.
        Assert.Equal([3, 3.5f, 4, 2], values);

        InputEvent Finger(TouchPhase phase, float right, float up) =>
            new InputEvent.Touched(0, phase, slider.ScreenPoint + new Vector2(right, up));
    }

    private static InputEvent Down(Key key) => new InputEvent.KeyChanged(key, true);

    private static InputEvent Up(Key key) => new InputEvent.KeyChanged(key, false);

    private static InputEvent Moved(float right) => new InputEvent.MouseMoved(default, new Vector2(right, 0));

    private void ClickAt(Vector2 point) =>
        Send(new InputEvent.MouseMoved(point, default), Down(Key.LeftMouse), Up(Key.LeftMouse));

    private void Send(params InputEvent[] events)
    {
        foreach (var next in events) box.Runtime.InputQueue.Enqueue(next);
        box.Runtime.Step(Sandbox.FrameTime);
    }

    private Button Button(Widget parent, string name, Key key)
    {
        // A click logs the bare name, to tell it from "down" and "up".
        var button = parent.Add(new Button { Keys = [key] }, name).Sized(200, 100).OnClick(() => log.Add(name));
        button.Pressed += (_, _) => log.Add($"{name} down");
        button.Released += (_, _) => log.Add($"{name} up");
        return button;
    }
}
