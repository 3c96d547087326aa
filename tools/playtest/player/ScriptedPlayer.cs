namespace Marrowgate.Playtesting;

/// <summary>
/// Plays with a keyboard and a mouse. It may read the world to decide what to do, but acts only through the input
/// queue. Every verb lets the frames pass that it needs, and throws when it can't be done.
/// </summary>
public sealed partial class ScriptedPlayer(Playtest game)
{
    public Playtest Game => game;

    /// <summary>The seconds that a press, a click or a look takes. With none, the player is as fast as the game.</summary>
    public float Pace { get; set; }

    public ScriptedPlayer KeyDown(Key key) => Send(new InputEvent.KeyChanged(key, IsDown: true));

    public ScriptedPlayer KeyUp(Key key) => Send(new InputEvent.KeyChanged(key, IsDown: false));

    public ScriptedPlayer Strike(Key key) => KeyDown(key).KeyUp(key).Wait(key == Key.Tab ? 0 : Pace);

    public ScriptedPlayer Type(string text) => Send(new InputEvent.TextTyped(text));

    public ScriptedPlayer TurnWheel(float notches) => Send(new InputEvent.WheelTurned(notches));

    public ScriptedPlayer Wait(float seconds)
    {
        game.Wait(seconds);
        return this;
    }

    /// <summary>The topmost button with this caption or name that can be pressed now.</summary>
    public Button? FindButton(string title) =>
        Input.Usable<Button>().Find(button => button.Title == title || button.Node.Name == title);

    public bool CanPress(string title) => FindButton(title) != null;

    /// <summary>Presses a button as soon as it is there: by its key if that reaches it, or else with the cursor.</summary>
    public ScriptedPlayer Press(string title) => Press(AwaitButton(title));

    public ScriptedPlayer Press(Button button) => KeyFor(button) is { } key ? Strike(key) : Click(button);

    /// <summary>Keeps a button's key down until something has happened.</summary>
    public ScriptedPlayer HoldDown(string title, Func<bool> until, float seconds = 15)
    {
        var key = KeyFor(AwaitButton(title)) ?? throw game.Failure($"No key reaches \"{title}\"");
        KeyDown(key);
        game.WaitUntil(until, $"holding \"{title}\" to have its effect", seconds);
        return KeyUp(key);
    }

    public ScriptedPlayer Click(string title) => Click(AwaitButton(title));

    /// <summary>Clicks the middle of a control, once that has come to where the cursor can reach it.</summary>
    public ScriptedPlayer Click(Control control) => WithFreeCursor(() =>
    {
        var last = control.ScreenPoint;
        game.Step();
        game.WaitUntil(() =>
        {
            (var before, last) = (last, control.ScreenPoint);
            return Vector2.Distance(before, last) < 1 && Input.ControlAt(last) == control;
        }, $"the cursor to reach {control.Node}", 3);
        ClickAt(last);
    });

    /// <summary>Clicks where a point of the world shows in the window.</summary>
    public ScriptedPlayer ClickOn(Vector3 point) => WithFreeCursor(() =>
    {
        game.WaitUntil(() => !Camera.Main.IsBlending, "the view to settle");
        ClickAt(Camera.Main.ToScreen(point).AsVector2());
    });

    public ScriptedPlayer PointAt(Vector2 screenPoint) => Send(new InputEvent.MouseMoved(screenPoint, Vector2.Zero));

    public ScriptedPlayer ClickAt(Vector2 screenPoint) => PointAt(screenPoint).Strike(Key.LeftMouse);

    public ScriptedPlayer Send(InputEvent happening)
    {
        game.Runtime.InputQueue.Enqueue(happening);
        game.Step();
        return this;
    }

    private static Key? KeyFor(Button button) => button.Keys
        .Where(key => Input.ButtonFor(key) == button && (Input.IsCursorCaptured || key < Key.LeftMouse))
        .Cast<Key?>().FirstOrDefault();

    private Button AwaitButton(string title)
    {
        game.WaitUntil(() => CanPress(title), $"the button \"{title}\"", 5);
        return FindButton(title)!;
    }

    private ScriptedPlayer WithFreeCursor(Action pointing)
    {
        bool wasCaptured = Input.IsCursorCaptured;
        if (wasCaptured) Strike(Key.Tab);
        pointing();
        return wasCaptured ? Strike(Key.Tab) : this;
    }
}
