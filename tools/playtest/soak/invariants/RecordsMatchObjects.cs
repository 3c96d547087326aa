/*
 * Checks the save against the live scene in both directions, then the counts that units, garbage
 * and room furniture must agree on, and last that the store still owns a counter and a computer.
 * Match does the pairing for furniture, product boxes and furniture boxes. Boxes in racks and on
 * trolleys are saved inside their carrier's record, so Occupied picks them out to join the loose
 * ones first.
 */
namespace Marrowgate.Playtesting;

/// <summary>Every saved record has its one object, and every object its one record.</summary>
internal sealed class RecordsMatchObjects : Invariant
{
    /// <summary>An opened furniture box has left the save, and takes this long to sink away.</summary>
    private const float SinkingSeconds = 3;

    protected override void Inspect(World world)
    {
        var saved = world.Saved;
        // Each call builds a new list, which Match empties as it goes; the save's own lists stay
        // as they are.
        Match(
            [.. saved.FurnitureDataList, .. saved.DisplayDataList, .. saved.StorageDataList, .. saved.TrolleyDataList],
            world.All<Furniture>().Where(piece => !piece.IsUsedUp()),
            piece => piece.Record());

        var racked = saved.StorageDataList.SelectMany(rack => rack.storageBoxQuantityList)
            .SelectMany(slot => Occupied(slot.storageBoxArray, slot.storageBoxInfoArray));
        Match([.. saved.BoxDataList, .. racked], world.All<Box>().Where(box => !box.GiftBox), box => box.BoxData);

        var carted = saved.TrolleyDataList
            .SelectMany(trolley => Occupied(trolley.furnitureBoxArray, trolley.furnitureBoxInfoArray));
        Match([.. saved.FurnitureBoxDataList, .. carted], world.All<FurnitureBox>(), box => box.FurnitureBoxData);

        foreach (var slot in world.All<DisplaySlot>())
        {
            // The units are counted as objects in the scene, so a change to the number without one
            // to the objects, or the reverse, faults.
            Require(UnitsIn(slot.ProductAreaTransform) == slot.GetProductCount(), slot, "miscounts its units");
        }
        foreach (var box in world.All<Box>().Where(box => box.IsOpen))
        {
            Require(UnitsIn(box.ProductAreaTransform) == box.GetProductCount(), box, "miscounts its units");
        }
        foreach (var room in RoomManager.Instance.MotelRoomList)
        {
            // Only these two states bind the garbage: a room in any other, such as one being
            // cleaned, may have some or none.
            Require(room.RoomStatus != RoomStatus.Dirty || room.GarbageCount > 0, room, "is dirty without garbage");
            Require(room.RoomStatus != RoomStatus.Available || room.GarbageCount == 0, room, "is clean with garbage");
            Require(room.Furniture.All(piece => Pool.IsSpawned(piece.Node)), room, "counts a piece that is gone");
        }
        // A piece in a box, loose or on a trolley, is still the store's.
        List<int> owned =
        [
            .. saved.FurnitureDataList.Select(piece => piece.furnitureID),
            .. saved.FurnitureBoxDataList.Concat(carted).Select(box => box.furnitureID),
        ];
        Require(owned.Contains(FurnitureManager.CheckoutID), "The store", "has no counter");
        Require(owned.Contains(FurnitureManager.ComputerID), "The store", "has no computer");
    }

    /// <summary>
    /// Children that are back in the pool don't count as units.
    /// </summary>
    private static int UnitsIn(Node area) => area.Children.Count(Pool.IsSpawned);

    /// <summary>
    /// The two arrays run in parallel, and a mark of 0 means an empty cell: marks of 1, 0, 2 yield
    /// the first and third records.
    /// </summary>
    private static IEnumerable<T> Occupied<T>(T?[] cells, int[] marks) =>
        cells.Where((_, cell) => marks[cell] != 0).Select(record => record!);

    /// <summary>
    /// Each thing strikes its record off the list, so a second thing with the same record finds
    /// none and faults, and a record left at the end has no object. Only furniture boxes get a
    /// grace, for the time they take to sink.
    /// </summary>
    private void Match<T>(List<object> records, IEnumerable<T> things, Func<T, object> recordOf) where T : Component
    {
        foreach (var thing in things)
        {
            Allow(thing is FurnitureBox ? SinkingSeconds : 0, !records.Remove(recordOf(thing)), thing, "has no record");
        }
        foreach (var record in records) Require(false, record, "has no object");
    }
}
