namespace Marrowgate.Game;

/// <summary>
/// What customers and staff have in common: they come from the pool, walk, gesture and speak. A character is busy with
/// one walk or one timed step at a time; whichever begins next takes its place.
/// </summary>
public abstract partial class Character : Component
{
    private const float MessageSeconds = 4;

    private Tween? messageTimer;
    private Tween? step;

    /// <summary>Where the speech bubble hangs.</summary>
    public required Node Overhead { private get; init; }

    /// <summary>Says something in a bubble, which replaces the last one.</summary>
    public void DisplayMessage(string text)
    {
        messageTimer?.Cancel(complete: true);
        var bubble = CustomerMessageGenerator.Instance.GenerateCustomerMessage(Overhead);
        bubble.SetMessage(text);
        messageTimer = Tween.Delay(Node, MessageSeconds, () => Pool.Despawn(bubble.Node));
    }

    /// <summary>Carries on after a wait, unless a walk or another step has begun by then.</summary>
    internal void After(float seconds, Action next)
    {
        CancelStep();
        step = Tween.Delay(Node, seconds, next);
    }

    internal void CancelStep() => step?.Cancel();

    /// <summary>Every frame, after the walking: the place for waiting and watching.</summary>
    protected virtual void Work() { }

    protected override void Spawned()
    {
        (walk, IsHeldUp, didTriggerAnimation) = (null, false, true);
        UpdateVisibility(moveSphere: true);
    }

    protected sealed override void Frame()
    {
        UpdateVisibility(moveSphere: Time.FrameCount % VisibilitySphereUpdateFrameCount == 0);
        FaceTheWay();
        FollowWalk();

        // The walk may have ended in the pool.
        if (IsRunning) Work();
    }
}
