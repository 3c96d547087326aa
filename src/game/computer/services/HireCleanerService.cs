/*
 * Hires a cleaner into CleanerManager, itself the roster; only money or its limit can refuse.
 */
namespace Marrowgate.Game;

public sealed class HireCleanerService()
    : HiringService(ServiceType.HireCleaner, SERVICE_COST, REQUIRED_STORE_LEVEL)
{
    private const int SERVICE_COST = 100;
    private const int REQUIRED_STORE_LEVEL = 10;

    public override StaffRoster Roster => CleanerManager.Instance;
}
