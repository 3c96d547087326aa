/*
 * Queues random raw input events, whatever the game is doing at the time. Burst asks Gesture for a
 * few events at a time, puts them straight into the runtime's input queue and sometimes lets game
 * time pass in between. Some gestures are left half done, such as a key that goes down and stays
 * down or a focus that is lost, so whoever needs a clean state afterwards must release everything
 * first, as WayOut.GetFree does.
 */
namespace Marrowgate.Playtesting;

/// <summary>Keys, clicks, the wheel, fingers and the window's focus, with no regard to what is on the screen.</summary>
internal sealed class Fidgeting(ScriptedPlayer player, Dice dice)
{
    /// <summary>
    /// The range drops the lowest value of the enum, as LetGoOfEverything does, so both cover the
    /// same keys.
    /// </summary>
    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    private static readonly string[] Texts = ["a", " ", "<color=red>", "é漢🙂", "\"\\", "\n", new('W', 80)];

    private Vector2 AnyPoint => player.Game.Runtime.ScreenSize * new Vector2(dice.Range(0, 1), dice.Range(0, 1));

    public void Burst()
    {
        for (int left = dice.Roll(3, 40); left > 0; left--)
        {
            // Several gestures may fall into one frame.
            foreach (var happening in Gesture()) player.Game.Runtime.InputQueue.Enqueue(happening);
            // Three gestures in ten are followed at once by the next; about four in ten leave one
            // frame, and the rest up to 0.7.
            if (dice.Chance(0.7f)) player.Wait(dice.Chance(0.6f) ? Playtest.FrameTime : dice.Range(0, 0.7f));
        }
    }

    private static InputEvent[] Strike(Key key) =>
        [new InputEvent.KeyChanged(key, IsDown: true), new InputEvent.KeyChanged(key, IsDown: false)];

    private static InputEvent[] Click(Vector2 point) =>
        [new InputEvent.MouseMoved(point, Vector2.Zero), .. Strike(Key.LeftMouse)];

    private static InputEvent[] Tap(int finger, Vector2 point) =>
    [
        new InputEvent.Touched(finger, TouchPhase.Began, point),
        new InputEvent.Touched(finger, TouchPhase.Ended, point),
    ];

    /// <summary>
    /// The limits add up, so the gap between two of them is the weight: a 58 fails "&lt; 55" and
    /// meets "&lt; 61", which gives a click anywhere 6 chances in 100.
    /// </summary>
    private InputEvent[] Gesture() => dice.Roll(0, 99) switch
    {
        < 15 => Strike(dice.Pick(Keys)),
        < 30 => Strike(dice.Pick(Input.Usable<Button>().SelectMany(button => button.Keys).Append(Key.LeftMouse))),
        < 45 => [new InputEvent.KeyChanged(dice.Pick(Keys), dice.Chance(0.6f), IsRepeat: dice.Chance(0.1f))],
        < 55 => [new InputEvent.MouseMoved(AnyPoint, new(dice.Range(-500, 500), dice.Range(-150, 150)))],
        < 61 => Click(AnyPoint),
        < 71 => Click(AnyControl()),
        < 79 => Tap(dice.Roll(0, ScriptedHands.Fingers - 1), dice.Chance(0.3f) ? AnyPoint : AnyControl()),
        < 90 => [new InputEvent.Touched(
            dice.Roll(0, ScriptedHands.Fingers - 1),
            dice.Pick(Enum.GetValues<TouchPhase>()),
            dice.Chance(0.5f) ? AnyPoint : AnyControl())],
        < 94 => [new InputEvent.WheelTurned(dice.Range(-6, 6))],
        < 97 => [new InputEvent.TextTyped(dice.Pick(Texts))],
        < 99 => [new InputEvent.FocusChanged(false), new InputEvent.FocusChanged(true)],
        _ => [new InputEvent.FocusChanged(false)],
    };

    /// <summary>
    /// The middle of the screen is appended so that there is something to pick even when no control
    /// is usable.
    /// </summary>
    private Vector2 AnyControl() => dice.Pick(
        Input.Usable<Control>().Select(control => control.ScreenPoint).Append(player.Game.Runtime.ScreenSize / 2));
}
