namespace Marrowgate.Game;

/// <summary>Motel furniture whose fire a tap lights or puts out.</summary>
public sealed class Fireplace() : UsableFurniture(InteractionType.Fireplace)
{
    private const float LockSeconds = 1;

    private Tween? settling;

    /// <summary>The flames and their light. Starts switched off.</summary>
    public required Node Fire { get; init; }

    public bool IsFireOn => Fire.Active;

    public override string GetInteractionText() => IsFireOn ? "Tap to stop fire" : "Tap to start fire";

    protected override bool Use()
    {
        if (settling is { IsRunning: true }) return false;
        settling = Tween.Delay(Node, LockSeconds, () => settling = null);
        Fire.Active = !IsFireOn;
        return false;
    }

    protected override void Despawned()
    {
        base.Despawned();
        Fire.Active = false;
    }
}
