namespace Marrowgate.Game;

public sealed class GarbageCollectionService()
    : ChoreService(ServiceType.GarbageCollection, cost: 20, requiredStoreLevel: 2);
