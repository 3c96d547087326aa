namespace Marrowgate.Game;

/// <summary>
/// Plays the taking of products: into a crouch or a stretch for the first, again for each further one, and out of it at
/// the end. Each step gives the seconds that it takes.
/// </summary>
internal sealed class Reach(Character character)
{
    private static readonly Family Low = new(("EnterLow", 1.25f), ("RepeatLow", 0.6f), ("ExitLow", 1.03f));
    private static readonly Family Mid = new(("EnterMid", 0.95f), ("RepeatMid", 0.85f), ("ExitMid", 0.43f));
    private static readonly Family High = new(("EnterHigh", 1.16f), ("RepeatHigh", 1.1f), ("ExitHigh", 0.58f));

    private Family? current;

    public float PlayPickAnimation(DisplayHeight height)
    {
        var before = current;
        current = height switch { DisplayHeight.LOW => Low, DisplayHeight.MID => Mid, _ => High };
        return Play(current == before ? current.Repeat : current.Enter);
    }

    public float Finish()
    {
        float seconds = current == null ? 0 : Play(current.Exit);
        current = null;
        return seconds;
    }

    /// <summary>Another gesture has brought the character upright, so there is nothing to come out of.</summary>
    public void BreakOff() => current = null;

    private float Play((string Trigger, float Seconds) move)
    {
        character.TriggerAnimatorState(move.Trigger);
        return move.Seconds;
    }

    private sealed record Family((string, float) Enter, (string, float) Repeat, (string, float) Exit);
}
