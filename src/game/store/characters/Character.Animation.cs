namespace Marrowgate.Game;

public abstract partial class Character
{
    private const int VisibilitySphereUpdateFrameCount = 10;
    private const float SphereRadius = 1;
    private const float CatchUpSeconds = 0.1f;

    private Vector3 sphereCentre;
    private bool didTriggerAnimation;

    public required Animator Animator { get; init; }

    /// <summary>The trigger for walking.</summary>
    protected virtual string Gait => Triggers.Walk;

    /// <summary>The trigger for standing still.</summary>
    protected virtual string Stance => Rng.Chance(0.5f) ? Triggers.Idle1 : Triggers.Idle2;

    // A sphere about the feet would leave out a head that is in plain view.
    private Vector3 Waist => Node.Position + Vector3.UnitY * SphereRadius;

    /// <summary>Out of sight the trigger is lost; back in sight the character walks or stands, as fits.</summary>
    internal void TriggerAnimatorState(string trigger)
    {
        didTriggerAnimation = Animator.IsRunning;
        if (didTriggerAnimation) Animator.Trigger(trigger);
    }

    /// <summary>Takes up the <see cref="Stance"/>.</summary>
    internal void Rest() => TriggerAnimatorState(Stance);

    private void UpdateVisibility(bool moveSphere)
    {
        if (moveSphere) sphereCentre = Waist;
        bool visible = Camera.Main.Sees(sphereCentre, SphereRadius);
        if (visible == Animator.Enabled && (didTriggerAnimation || !visible)) return;
        if (visible) OnNPCVisible();
        else OnNPCInvisible();
    }

    private void OnNPCInvisible() => (Animator.Enabled, Agent.TurnsCharacter) = (false, false);

    private void OnNPCVisible()
    {
        (Animator.Enabled, Agent.TurnsCharacter) = (true, true);
        if (didTriggerAnimation || !Animator.IsRunning) return;
        TriggerAnimatorState(IsWalking ? Gait : Stance);
        Animator.Advance(CatchUpSeconds);
    }
}
