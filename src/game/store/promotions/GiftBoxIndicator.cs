namespace Marrowgate.Game;

/// <summary>
/// Floats over the gift, wherever it has gone, and counts down to when the gift is taken away again. It turns its face
/// to the eye, and keeps the same size in the view near by, so that it reads as a card from any side and from above
/// and never fills the view.
/// </summary>
public sealed class GiftBoxIndicator : Component
{
    /// <summary>From the top of the gift to the middle of the card, in metres at the card's true size.</summary>
    private const float LowestLift = 0.45f;

    private const float HighestLift = 0.7f;
    private const float BobSeconds = 1;

    private static readonly LegibleCard Sizing = new(TrueSizeDistance: 2.5f, Largest: 1.6f);

    private Lease<Box> gift;
    private float giftBoxRemainderCounter;
    private int shownSeconds = -1;
    private float lift;
    private Tween? bob;

    public required Label TimerText { get; init; }

    /// <summary>The card: what must stay in the open part of the view.</summary>
    public required Widget Card { get; init; }

    public void SetInfo(Box box, float seconds)
    {
        (gift, giftBoxRemainderCounter, Node.Active) = (new(box), seconds, true);
        ShowTime();
    }

    protected override void Resume()
    {
        bob?.Cancel();
        bob = Tween.Value(Node, LowestLift, HighestLift, BobSeconds, height => lift = height)
            .Eased(Ease.InOutSine).PingPong();
    }

    protected override void Frame()
    {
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

    /// <summary>After physics has moved the gift, and the bob has moved on.</summary>
    protected override void LateFrame()
    {
        if (gift.Value is not { } box) return;
        var bounds = box.BoxCollider.Bounds;
        var top = bounds.Centre with { Y = bounds.Max.Y };
        var eye = Camera.Main.Position;

        // Behind a wall the gift is out of sight, and so is what is said about it.
        Card.Active = !Sightline.IsWalledOff(eye, top) || !Sightline.IsWalledOff(eye, bounds.Centre);
        if (!Card.Active) return;
        Node.Position = top + Vector3.UnitY * (lift * Sizing.SizeAt(top));
        Node.Rotation = Camera.Main.Rotation;
        Node.LocalScale = new Vector3(Sizing.SizeAt(Node.Position));
        LegibleCard.KeepInTheOpen(Node, Card);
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
