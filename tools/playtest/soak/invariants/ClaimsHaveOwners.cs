/*
 * Compares claims, such as a pick, a reservation or a manned counter, with the people who could be
 * making them, and faults the run where the two disagree. Inspect makes four passes over one
 * World: the player's hands, what has been let go, the restockers' reservations, and the posts of
 * staff, customers and guests. Require faults at once; Allow waits until every check over the
 * given game time has found the same thing amiss. The passes share no other state than those
 * timers, which the base class keeps.
 */
namespace Marrowgate.Playtesting;

/// <summary>Nothing is held, reserved or manned by somebody who is not there.</summary>
internal sealed class ClaimsHaveOwners : Invariant
{
    /// <summary>
    /// The grace for things in the air or changing hands. One check that finds the thing in order
    /// starts the time again.
    /// </summary>
    private const float FlightSeconds = 3;

    protected override void Inspect(World world)
    {
        InspectHands(world);
        InspectWhatIsPutDown(world);
        InspectRestocking(world);
        InspectPosts(world);
    }

    private static bool IsWithPlayer(Component thing) => thing.Node.IsWithin(PlayerController.Instance.Node);

    /// <summary>
    /// Holding is read from the scene tree: what a restocker carries hangs somewhere below the
    /// restocker's node.
    /// </summary>
    private static bool IsHeld(Component thing) => IsWithPlayer(thing) || thing.Node.GetAbove<Restocker>() != null;

    private void InspectHands(World world)
    {
        var modes = world.All<Interaction>().FindAll(mode => mode.Enabled);
        // Null in free play, so that anything still hanging on the player then counts as stuck to
        // the hands. More than one mode faults just below, so past that check this is the target
        // of the only mode.
        var target = modes.FirstOrDefault()?.InteractionObject?.InteractableSceneObject;
        var controller = InteractionController.Instance;
        Require(modes.Count <= 1, "The player", "is in two modes at once");
        foreach (var mode in modes)
        {
            Require(target is { IsLive: true }, mode.GetType().Name, "has no target");
            Require(controller.InInteraction, mode.GetType().Name, "runs beside free play");
        }
        // Looked at in free play alone, since a mode has its own target, checked above.
        if (modes.Count == 0 && controller.GetInteractableObject() is { InteractableSceneObject: var aimed })
        {
            Allow(0.1f, !aimed.IsLive || aimed.Layer == Layers.IgnoreRays, aimed, "is aimed at, but out of reach");
        }
        foreach (var thing in world.All<Carriable>().Where(IsWithPlayer))
        {
            Require(target != null && thing.Node.IsWithin(target), thing, "sticks to the player's hands");
            Require(world.All<BoxCarrier>().TrueForAll(arms => arms.Box != thing), thing, "is in two pairs of hands");
        }
    }

    private void InspectWhatIsPutDown(World world)
    {
        foreach (var box in world.All<Carton>().Where(box => !IsHeld(box)))
        {
            Allow(FlightSeconds, box.IsPicked, box, "is picked by nobody");
            Allow(FlightSeconds, box.Node.Layer != Layers.Box || !box.BoxCollider.Enabled, box, "can't be picked up");
            // A carton directly under the scene's root has nothing to carry it, so a kinematic
            // body would leave it in mid-air. One with another parent, as in a rack, may well be
            // kinematic.
            if (box.Node.Parent == Scene.Current.Root) InspectLoose(box, box.Body.IsKinematic);
        }
        foreach (var piece in world.All<Furniture>().Where(piece => !IsHeld(piece)))
        {
            // A counter with a cashier may be on the layer that rays ignore; any other piece there
            // could not be aimed at.
            bool isHidden = piece.Node.Layer == Layers.IgnoreRays && piece is not Checkout { HasCashier: true };
            Allow(FlightSeconds, isHidden || !piece.Parts.Colliders[0].Enabled, piece, "can't be picked up");
            // A placed piece is kinematic by right. Only one whose record says it was thrown
            // should be moving freely.
            InspectLoose(piece, piece.Body.IsKinematic && piece.Record().isThrown);
        }
    }

    private void InspectLoose(Component thing, bool hovers)
    {
        Allow(FlightSeconds, hovers, thing, "hangs where it was let go");
        Allow(FlightSeconds, Math.Abs(thing.Node.Scale.X - 1) > 0.01f, thing, "is not its real size");
    }

    private void InspectRestocking(World world)
    {
        // An upper bound on reservations, not a match of each to its owner: with two restockers,
        // one of them idle, one marked box and one marked slot pass, and a second of either
        // faults.
        int atWork = world.All<Restocker>().Count(restocker => restocker.CurrentState
            is not (Restocker.State.Idle or Restocker.State.MoveToSpawn or Restocker.State.MoveToExit));
        Require(world.All<Box>().Count(box => box.MarkedForPicking) <= atWork, "A box", "is reserved by nobody");
        Require(world.All<Slot>().Count(slot => slot.MarkedForStocking) <= atWork, "A slot", "is reserved by nobody");
    }

    private void InspectPosts(World world)
    {
        var (cashiers, cleaners) = (world.All<Cashier>(), world.All<Cleaner>());
        var saved = world.Saved;
        int paid = saved.CashierCount + saved.RestockerCount + saved.ReceptionistCount + saved.CleanerCount;
        var staff = world.All<StaffMember>();
        // The payroll lies between those not fired and all who are about, as the fired may still
        // be walking out. With 3 paid, 3 at work and 1 fired, both checks hold: 3 <= 3 and 4 >= 3.
        Require(staff.Count(member => !member.IsFired) <= paid, "Somebody", "works without being on the payroll");
        Require(staff.Count >= paid, "The payroll", "has somebody on it who is not there");
        foreach (var counter in world.All<Checkout>())
        {
            bool isManned = cashiers.Exists(
                cashier => Vector3.Distance(cashier.Node.Position, counter.CashierSpot.Position) < 0.5f);
            // Goes one way only: a cashier may stand at the spot before the counter is marked as
            // manned.
            Require(isManned || !counter.HasCashier, counter, "is kept for a cashier who is not there");
            // The count is tested first, so the current customer is asked for only when there is a
            // queue. With no queue, the counter must have an empty belt and be waiting; goods left
            // on it mean that their buyer has gone.
            bool hasHead = counter.CustomerCount > 0 && Pool.IsSpawned(counter.GetCurrentCustomer().Node);
            bool isIdle = counter is { CustomerCount: 0, Belt.ProductCount: 0, CurrentState: Checkout.State.Waiting };
            Require(hasHead || isIdle, counter, "serves a customer who has gone");
        }
        foreach (var desk in world.All<Reception>())
        {
            Require(!desk.HasReceptionist || world.All<Receptionist>().Count > 0, desk, "is kept for nobody");
            bool hasHead = desk.CustomerCount > 0 && Pool.IsSpawned(desk.GetCurrentCustomer().Node);
            bool isIdle = desk is { CustomerCount: 0, CurrentState: Reception.State.Waiting };
            Require(hasHead || isIdle, desk, "serves a guest who has gone");
        }
        foreach (var room in RoomManager.Instance.MotelRoomList)
        {
            int sent = cleaners.Count(cleaner => cleaner.MotelRoom == room);
            // Exactly one cleaner for a room being cleaned and none for any other, so two sent to
            // the same room fault as well.
            Require(sent == (room.RoomStatus == RoomStatus.Cleaning ? 1 : 0), room, "and its cleaner disagree");
        }
    }
}
