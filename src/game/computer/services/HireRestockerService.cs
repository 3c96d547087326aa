namespace Marrowgate.Game;

public sealed class HireRestockerService() : HiringService(ServiceType.HireRestocker, requiredStoreLevel: 7)
{
    public override StaffRoster Roster => RestockerManager.Instance;
}
