/*
 * Keys by which ServiceController finds the matching service.
 */
namespace Marrowgate.Game;

public enum ServiceType
{
    GarbageCollection,
    HireCashier,
    HireRestocker,
    RecycleBoxes,
    HireReceptionist,
    HireCleaner,
}
