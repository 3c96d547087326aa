namespace Marrowgate.Game;

public abstract partial class Character
{
    private const int VisibilitySphereUpdateFrameCount = 10;
    private const float SphereRadius = 1;
    private const float CatchUpSeconds = 0.1f;

    private Vector3 sphereCentre;
    private bool lostTrigger;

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
        lostTrigger = !Animator.IsRunning;
        if (!lostTrigger) Animator.Trigger(trigger);
    }

    /// <summary>Takes up the <see cref="Stance"/>.</summary>
    internal void Rest() => TriggerAnimatorState(Stance);

    private void UpdateVisibility()
    {
        sphereCentre = Waist;
        SetVisible(Camera.Main.Sees(sphereCentre, SphereRadius));
    }

    private void SetVisible(bool visible)
    {
        if (visible != Animator.Enabled) Animator.Enabled = visible;
        Agent.TurnsCharacter = visible;
        if (!lostTrigger || !Animator.IsRunning) return;
        TriggerAnimatorState(IsWalking ? Gait : Stance);
        Animator.Advance(CatchUpSeconds);
    }
}
