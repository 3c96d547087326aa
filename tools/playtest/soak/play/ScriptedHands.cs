namespace Marrowgate.Playtesting;

internal static class ScriptedHands
{
    /// <summary>How many fingers may be on the screen at once.</summary>
    public const int Fingers = 3;

    /// <summary>Lifts every key and finger, and comes back to the window, all before the next frame.</summary>
    public static void LetGoOfEverything(this ScriptedPlayer player)
    {
        var queue = player.Game.Runtime.InputQueue;
        foreach (var key in Enum.GetValues<Key>()[1..]) queue.Enqueue(new InputEvent.KeyChanged(key, IsDown: false));
        for (int finger = 0; finger < Fingers; finger++)
        {
            queue.Enqueue(new InputEvent.Touched(finger, TouchPhase.Cancelled, Vector2.Zero));
        }
        queue.Enqueue(new InputEvent.FocusChanged(true));
    }
}
