/*
 * Hires a restocker into RestockerManager, itself the roster; only money or its limit can refuse.
 */
namespace Marrowgate.Game;

public sealed class HireRestockerService()
    : HiringService(ServiceType.HireRestocker, SERVICE_COST, REQUIRED_STORE_LEVEL)
{
    private const int SERVICE_COST = 100;
    private const int REQUIRED_STORE_LEVEL = 7;

    public override StaffRoster Roster => RestockerManager.Instance;
}
