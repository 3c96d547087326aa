/*
 * Finds characters who have stopped without cause, queues that don't move, and floor that stays
 * barred after its furniture has gone. Each check compares positions with those remembered from
 * the checks before, so the class needs to be run again and again on one instance to notice
 * anything. The base class times how long each complaint lasts; places and furnished hold what has
 * to be remembered besides.
 */
namespace Marrowgate.Playtesting;

/// <summary>Whoever stands still has a reason to: a queue, a post, a rest spot or a barred way.</summary>
internal sealed class NobodyStuck : Invariant
{
    private const float Stride = 0.2f;
    private const float WalkSeconds = 5;

    /// <summary>Longer than it takes to empty a shelf, fill one, serve a customer or clean a room.</summary>
    private const float TaskSeconds = 60;

    private static readonly Vector3 Elbowroom = new(1.2f, 1.9f, 1.2f);

    /// <summary>
    /// Spots where floor pieces have stood and which the walkers' map still bars. A spot outlives
    /// its piece here, which is how a stale bar shows.
    /// </summary>
    private readonly HashSet<Vector3> furnished = [];
    private Dictionary<Character, Vector3> places = [];

    protected override void Inspect(World world)
    {
        var (before, characters, counters) = (places, world.All<Character>(), world.All<Checkout>());
        places = [];
        foreach (var who in characters)
        {
            // Measured from where the standing began, not from the last check, so slow progress
            // adds up: at 0.06 a check, the fourth check is 0.24 away, which counts as having
            // moved and sets a new place.
            bool stands = before.TryGetValue(who, out var place) && Vector3.Distance(place, who.Node.Position) < Stride;
            places[who] = stands ? place : who.Node.Position;
            Allow(WalkSeconds, stands && who.IsWalking, who, "walks on the spot");
            Allow(TaskSeconds, stands && !who.IsHeldUp && !MayStand(who, counters), who, "has stopped for good");
        }
        foreach (var counter in counters.Where(counter => counter.CustomerCount > 0))
        {
            var head = counter.GetCurrentCustomer();
            // Nothing on the belt and the counter waiting: the customer has yet to arrive. In any
            // other state it is the cashier's turn. Both complaints are timed per customer, so a
            // new head of the queue starts afresh.
            bool isUnserved = counter.Belt.ProductCount == 0 && counter.CurrentState == Checkout.State.Waiting;
            Allow(TaskSeconds, isUnserved && counter.IsAvailable && !head.IsHeldUp, head, "never comes to be served");
            Allow(TaskSeconds, !isUnserved && counter.HasCashier, head, "is ignored by the cashier");
        }
        int queueing = counters.Sum(counter => counter.CustomerCount)
            + world.All<Reception>().Sum(desk => desk.CustomerCount);
        int waiting = world.All<Customer>().Count(customer => customer.CurrentState == Customer.State.MoveToWaiting);
        // MayStand excuses whoever is waiting, so this catches those who wait without being
        // counted in a queue at a counter or desk.
        Require(waiting <= queueing, "A customer", "waits in no queue");
        InspectMap(world);
    }

    /// <summary>
    /// The order of the arms matters: the fired come before restockers and cleaners, or a fired one
    /// would be excused for being idle.
    /// </summary>
    private static bool MayStand(Character who, List<Checkout> counters) => who switch
    {
        Customer customer => customer.CurrentState == Customer.State.MoveToWaiting || customer.IsOfferingPayment
            || counters.Exists(counter => counter.CustomerCount > 0 && counter.GetCurrentCustomer() == customer),
        StaffMember { IsFired: true } => false,
        Restocker restocker => restocker.CurrentState == Restocker.State.Idle,
        Cleaner cleaner => cleaner.MotelRoom == null,
        _ => true,
    };

    /// <summary>The walkers' map must not go on barring the way with a piece that has been taken away.</summary>
    private void InspectMap(World world)
    {
        var floor = NavSurface.Instance;
        furnished.UnionWith(world.All<Furniture>()
            .Where(piece => !piece.Record().isThrown && piece.PlacingMode.PlacingTagList.Contains(PlacingTag.Floor))
            .Select(piece => piece.Node.Position));
        // Comes after the adding, so only barred spots are left: those with a piece on them and
        // those whose piece has gone. The overlap test below tells them apart.
        furnished.RemoveWhere(floor.IsFreeFloor);
        foreach (var spot in furnished)
        {
            var near = Physics.OverlapBox(spot + Vector3.UnitY, Elbowroom, Quaternion.Identity, floor.Layers);
            Allow(WalkSeconds, near.IsEmpty, spot, "is clear, but nobody can walk there");
        }
    }
}
