namespace Marrowgate.Game;

/// <summary>
/// Slides each message in at the top of the screen, in place of the last, and fades it after a while.
/// </summary>
public sealed class NotificationUI : Component
{
    private const float StartY = 200;
    private const float RestY = -100;
    private const float MoveSeconds = 0.3f;
    private const float HoldSeconds = 2;

    public required Widget MessagePanel { get; init; }

    public required Label MessageText { get; init; }

    protected override void Start() => NotificationController.Instance.OnDisplayMessage += (_, news) => Show(news);

    private void Show(OnDisplayMessageEventArgs news)
    {
        (MessageText.Text, MessageText.Color) = (news.message, news.color);
        Tween.CancelAll(MessagePanel.Node);
        (MessagePanel.Alpha, MessagePanel.Y) = (0, StartY);
        MessagePanel.FadeTo(1, MoveSeconds);
        MessagePanel.SlideYTo(RestY, MoveSeconds).Then(() => MessagePanel.FadeTo(0, MoveSeconds).After(HoldSeconds));
    }
}
