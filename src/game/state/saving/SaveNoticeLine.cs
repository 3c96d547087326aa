namespace Marrowgate.Game;

/// <summary>Tells the player, on the notification line once the world shows, what went wrong with their saves.</summary>
public sealed class SaveNoticeLine : Component
{
    // Long enough for the fade to uncover the world, and then for each notice to be read before the next.
    private const float FirstWait = 1.5f;
    private const float Spacing = 3;

    private float wait = FirstWait;

    protected override void Frame()
    {
        wait -= Time.Delta;
        if (wait > 0 || SaveController.Instance.TakeNotice() is not { } notice) return;
        wait = Spacing;
        if (notice.Alarming) Refusal.Say(notice.Text);
        else NotificationController.Instance.DisplayMessage(notice.Text, Color.White);
    }
}
