/*
 * Hangs three children on the root: restockers, cleaners and services. Restockers and cleaners
 * each get a generator, which holds what to build from StaffTemplates, and a manager, which holds
 * the places to rest. The services are added side by side on one node of their own.
 */
namespace Marrowgate.Content;

/// <summary>Where restockers and cleaners wait, and the services through which all staff are hired.</summary>
internal static class StaffSetup
{
    public static void Build(Node root)
    {
        var restockers = root.Child("Restockers");
        restockers.Add(new RestockerGenerator { Template = StaffTemplates.Restocker });
        // Resting places become nodes under this one, while the throw spot is passed as a bare
        // position with no node.
        restockers.Add(new RestockerManager
        {
            RestSpots = [.. SitePlan.RestockerRests.Select(place => place.Mark(restockers, "Rest spot"))],
            BoxThrowSpot = SitePlan.BoxThrowSpot.Position,
        });

        var cleaners = root.Child("Cleaners");
        cleaners.Add(new CleanerGenerator { Templates = StaffTemplates.Cleaners });
        cleaners.Add(new CleanerManager
        {
            RestSpots = [.. SitePlan.CleanerRests.Select(place => place.Mark(cleaners, "Rest spot"))],
        });

        var services = root.Child("Services");
        services.Add(new ServiceController());
        services.Add(new GarbageCollectionService());
        services.Add(new RecycleBoxesService());
        services.Add(new HireCashierService());
        services.Add(new HireRestockerService());
        services.Add(new HireReceptionistService());
        services.Add(new HireCleanerService());
    }
}
