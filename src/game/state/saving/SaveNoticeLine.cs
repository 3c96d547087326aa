namespace Marrowgate.Game;

/// <summary>
/// Tells the player, on the notification line once the world shows, what went wrong with their saves; and, for as long
/// as their play is kept nowhere, reminds them of it.
/// </summary>
public sealed class SaveNoticeLine : Component
{
    // Long enough for the fade to uncover the world, and then for each notice to be read before the next.
    private const float FirstWait = 1.5f;
    private const float Spacing = 3;

    // Often enough that nobody plays on for long unaware, seldom enough to leave the line to the game.
    private const float ReminderSpacing = 20;

    private float wait = FirstWait;
    private float untilReminder;

    private static SaveController Saves => SaveController.Instance;

    // A save that can't be kept anywhere, or a cloud that takes none, is told as the world shows, not a minute later
    // at the first timed save, after which a player may already have quit unaware.
    protected override void Start() => Saves.SaveIfLoaded();

    protected override void Frame()
    {
        wait -= Time.Delta;
        untilReminder -= Time.Delta;
        if (wait > 0) return;
        if (Saves.TakeNotice() is { } notice) Show(notice);
        else if (Saves.IsLosingPlay && untilReminder <= 0) Remind();
        else return;
        wait = Spacing;
    }

    private static void Show(SaveNotice notice)
    {
        if (notice.Alarming) RefusalNotice.Say(notice.Text);
        else NotificationController.Instance.DisplayMessage(notice.Text, Color.White);
    }

    private void Remind()
    {
        untilReminder = ReminderSpacing;
        RefusalNotice.Say("Can't save: your progress is not being kept!");
    }
}
