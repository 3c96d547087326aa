namespace Marrowgate.Game;

/// <summary>Bobs over whatever the tutorial wants the player to go to next.</summary>
public sealed class InstructionArrow : Component
{
    private const float BobHeight = 0.35f;
    private const float BobSeconds = 0.85f;

    /// <summary>Further off than this, the arrow grows so as to look no smaller.</summary>
    private const float FullSizeDistance = 6;
    private const float MostGrowth = 2.2f;

    /// <summary>Nearer than this, it shrinks so as not to fill the view.</summary>
    private const float NearDistance = 3;
    private const float LeastSize = 0.2f;

    private Tween? bob;

    public required Visual Look { get; init; }

    /// <summary>Sets it off against pale walls.</summary>
    public required Highlight Outline { get; init; }

    protected override void Resume()
    {
        bob?.Cancel();
        bob = Node.MoveLocalTo(Node.LocalPosition + Vector3.UnitY * BobHeight, BobSeconds)
            .Eased(Ease.InOutSine).PingPong();
    }

    protected override void Frame()
    {
        Node.Rotation = Camera.Main.LevelRotation;
        float distance = Vector3.Distance(Camera.Main.Position, Node.Position);
        Node.LocalScale = new Vector3(
            Math.Clamp(distance / NearDistance, LeastSize, 1) * Math.Clamp(distance / FullSizeDistance, 1, MostGrowth));

        // A mode with a view of its own may have its camera right beside the arrow.
        Look.Enabled = Outline.Enabled = MovementUI.Instance.Node.Active;
    }
}
