namespace Marrowgate.Game;

/// <summary>Someone on the payroll. A hold fires them; they finish what they are doing, and walk out.</summary>
public abstract class StaffMember(InteractionType kind) : Character, IInteractable
{
    protected const float ANIMATOR_SCAN_LENGTH = 0.81f;
    protected const float ANIMATOR_GIVE_LENGTH = 1.23f;
    protected const float ANIMATOR_BOW_LENGTH = 2.74f;

    public required Highlight Highlight { private get; init; }

    public InteractionType InteractionType { get; set; } = kind;

    public InteractType InteractType => InteractType.Hold;

    public bool IsAnimatable => false;

    public Node InteractableSceneObject => Node;

    public bool IsFired { get; private set; }

    /// <summary>Whose member this is; null once they are on their way out.</summary>
    internal StaffRoster? Roster { get; set; }

    /// <summary>In the middle of something that is seen through even when fired.</summary>
    public abstract bool IsBusy { get; }

    /// <summary>Said when fired while busy.</summary>
    protected abstract string Plea { get; }

    protected abstract string Farewell { get; }

    public void StartInteraction() => Highlight.Enabled = true;

    public void StopInteraction() => Highlight.Enabled = false;

    public string GetInteractionText() => "Hold to fire";

    public bool Interact(InteractType type)
    {
        TryFire();
        return false;
    }

    public void TryFire()
    {
        if (IsFired) return;
        IsFired = true;
        if (IsBusy) DisplayMessage(Plea);
    }

    /// <summary>Every frame while on duty and not <see cref="IsBusy"/>.</summary>
    protected virtual void LookForWork() { }

    /// <summary>Gives up whatever the job holds on to, just before walking out.</summary>
    protected virtual void LeavePost() { }

    protected override void Spawned()
    {
        base.Spawned();
        IsFired = false;
        Rest();
    }

    protected sealed override void Work()
    {
        if (Roster == null || IsBusy) return;
        if (IsFired) Fire(Roster);
        else LookForWork();
    }

    private void Fire(StaffRoster roster)
    {
        (Node.Layer, Roster) = (Layers.IgnoreRays, null);
        LeavePost();
        roster.Remove(this);
        WalkOut();
        DisplayMessage(Farewell);
    }
}
