/*
 * Takes a cashier from the pool at the given pose; CashierRoster then assigns the counter.
 */
namespace Marrowgate.Game;

public sealed class CashierGenerator : Singleton<CashierGenerator>
{
    public required Template<Cashier> Template { private get; init; }

    public Cashier SpawnCashier(Vector3 position, Quaternion rotation) => Pool.Spawn(Template, position, rotation);
}
