/*
 * Clears loose empty boxes for 20 energy, using the inherited PayOut that gives nothing.
 */
namespace Marrowgate.Game;

public sealed class GarbageCollectionService()
    : ChoreService(ServiceType.GarbageCollection, SERVICE_COST, REQUIRED_STORE_LEVEL)
{
    private const int SERVICE_COST = 20;
    private const int REQUIRED_STORE_LEVEL = 2;
}
