namespace Marrowgate.Game;

public sealed class HireCleanerService() : HiringService(ServiceType.HireCleaner, requiredStoreLevel: 10)
{
    public override StaffRoster Roster => CleanerManager.Instance;
}
