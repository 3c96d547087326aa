namespace Marrowgate.Game;

/// <summary>
/// Floats over the gift's spot and counts down to when the gift is taken away again. It turns its face to the eye, and
/// keeps about the same size in the view near by, so that it reads as a card from any side and from above.
/// </summary>
public sealed class GiftBoxIndicator : Component
{
    private const float LowestHeight = 0.95f;
    private const float HighestHeight = 1.2f;
    private const float BobSeconds = 1;
    private const float TrueSizeDistance = 2.5f;
    private const float SmallestSize = 0.2f;
    private const float LargestSize = 1.6f;

    private Lease<Box> gift;
    private float giftBoxRemainderCounter;
    private int shownSeconds = -1;
    private Tween? bob;

    public required Label TimerText { get; init; }

    public void SetInfo(Box box, float seconds)
    {
        (gift, giftBoxRemainderCounter, Node.Active) = (new(box), seconds, true);
        ShowTime();
    }

    protected override void Resume()
    {
        bob?.Cancel();
        Node.LocalPosition = Node.LocalPosition with { Y = LowestHeight };
        bob = Node.MoveLocalTo(Node.LocalPosition with { Y = HighestHeight }, BobSeconds)
            .Eased(Ease.InOutSine).PingPong();
    }

    protected override void Frame()
    {
        var camera = Camera.Main;
        Node.Rotation = camera.Rotation;
        float distance = Vector3.Distance(Node.Position, camera.Position);
        Node.LocalScale = new Vector3(Math.Clamp(distance / TrueSizeDistance, SmallestSize, LargestSize));
        giftBoxRemainderCounter -= Time.Delta;

        // A box that was picked up is the player's, and one that was recycled may be anybody's by now.
        if (gift.Value is not { GiftBox: true } box)
        {
            Withdraw();
        }
        else if (giftBoxRemainderCounter < 0)
        {
            box.Discard();
            Withdraw();
        }
        else
        {
            ShowTime();
        }
    }

    private void ShowTime()
    {
        if (shownSeconds == (int)giftBoxRemainderCounter) return;
        shownSeconds = (int)giftBoxRemainderCounter;
        TimerText.Text = $"{TimeSpan.FromSeconds(shownSeconds):mm\\:ss}";
    }

    private void Withdraw()
    {
        GiftManager.Instance.RemoveGiftBox();
        Node.Active = false;
    }
}
