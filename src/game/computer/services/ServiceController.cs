namespace Marrowgate.Game;

/// <summary>Finds the services, one of each type, which sit beside it on its node.</summary>
public sealed class ServiceController : Singleton<ServiceController>
{
    private List<Service> serviceArray = [];

    public void PurchaseService(ServiceType type) => Find(type).Purchase();

    public int GetServiceCost(ServiceType type) => Find(type).ServiceCost;

    public int GetRequiredLevel(ServiceType type) => Find(type).RequiredStoreLevel;

    /// <summary>The staff that a hiring service adds to.</summary>
    public StaffRoster GetRoster(ServiceType type) => ((HiringService)Find(type)).Roster;

    protected override void Wake() => serviceArray = Node.GetAll<Service>();

    private Service Find(ServiceType type) => serviceArray.First(service => service.ServiceType == type);
}
