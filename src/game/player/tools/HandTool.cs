namespace Marrowgate.Game;

/// <summary>A broom or a roller: it rests in a bucket, and a tap takes it in hand and starts its mode.</summary>
public abstract class HandTool(InteractionType kind) : Interactable(kind)
{
    protected const float StrokeSeconds = 0.15f;
    protected const int StrokeRoundTrips = 2;
    private const float CatchUpSpeed = 10;

    public required HandPose InHands { get; init; }

    /// <summary>The part that moves in a stroke. It rests at the tool's own origin.</summary>
    public required Node VisualTransform { get; init; }

    /// <summary>Where a stroke takes that part, and how it turns it.</summary>
    public required Vector3 FinalPos { get; init; }

    public required Vector3 FinalRot { get; init; }

    /// <summary>The bucket that it rests in, or last did.</summary>
    public ToolBucket Bucket { get; internal set; } = null!;

    public sealed override bool Interact(InteractType type)
    {
        Bucket.Release();
        HoldController.Instance.PickUpItem(Node, InHands.PositionOffset, InHands.RotationOffset, CatchUpSpeed);
        SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);
        return true;
    }

    /// <summary>Ends the stroke that is under way.</summary>
    protected void Rest()
    {
        Tween.CancelAll(VisualTransform);
        Shift(0);
        Tilt(0);
    }

    protected void Shift(float share) => VisualTransform.LocalPosition = FinalPos * share;

    protected void Tilt(float share) => VisualTransform.LocalRotation = Rotations.Euler(FinalRot * share);

    protected override void Despawned() => Rest();
}
