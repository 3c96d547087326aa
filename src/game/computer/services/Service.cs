namespace Marrowgate.Game;

/// <summary>Something on the manage tab that can be bought again and again.</summary>
public abstract class Service(ServiceType type, int cost, int requiredStoreLevel) : Component
{
    public ServiceType ServiceType => type;

    public int ServiceCost => cost;

    /// <summary>Enforced by the service's row, not by <see cref="Purchase"/>.</summary>
    public int RequiredStoreLevel => requiredStoreLevel;

    /// <summary>Why it can't be bought now; null if it can.</summary>
    protected abstract string? RefusedBecause { get; }

    public void Purchase()
    {
        if (RefusedBecause is { } reason)
        {
            RefusalNotice.Say(reason);
            return;
        }

        PayAndProvide();
        NotificationController.Instance.DisplayMessage("Service purchased", Color.Green);
        ObjectiveManager.Instance.CheckForServiceObjective(type);
        SoundController.Instance.PlayAudioClip(AudioName.Purchase);
    }

    protected abstract void PayAndProvide();
}
