namespace Marrowgate.Game;

/// <summary>Something that shrinks while it is in the player's hands, and grows back when it is let go.</summary>
public abstract class Carriable(InteractionType kind) : Interactable(kind)
{
    private const float ResizeSeconds = 0.3f;

    private Tween? resizing;

    /// <summary>
    /// The player threw it, and it has not been taken up since. Only such a thing does a bin take from its own accord:
    /// not one that a load has put down by it, nor one that something else has shoved into it.
    /// </summary>
    public bool IsThrownAway { get; set; }

    /// <summary>Grows or shrinks it smoothly; 1 is its real size.</summary>
    public void Resize(float scale)
    {
        resizing?.Cancel();
        resizing = Node.ScaleTo(new(scale), ResizeSeconds).Eased(Ease.OutSine);
    }

    /// <summary>Grows a loose item back to its real size, first moving it to where there is room for that.</summary>
    public void GrowBack()
    {
        Node.Position += Refuge.ToGrowBack(Node);
        Resize(1);
    }

    protected void TakeInHands(HandPose pose, float catchUpSpeed)
    {
        IsThrownAway = false;
        HoldController.Instance.PickUpItem(
            Node, pose.PositionOffset, pose.RotationOffset, catchUpSpeed, pose.StaysLevel);
        Resize(pose.Scale);
    }
}
