namespace Marrowgate.Playtesting;

/// <summary>What a player could count in the world. It is read off the objects, so that it tests the records.</summary>
internal sealed class Census
{
    private const float Tolerance = 0.15f;

    /// <summary>What is held or on the move has no place, and may come back anywhere.</summary>
    private readonly List<(string What, Vector3? At)> entries = [];

    /// <summary>Where a new game's piece stood, of whose kind the player has none left. A launch replaces it.</summary>
    private readonly List<Vector3> dueBack = [];

    /// <summary>
    /// Where the room doors are. Doors load shut, so a piece left lying in an open doorway is inside the door's leaf
    /// once the game loads, and the load moves it clear.
    /// </summary>
    private readonly List<Vector3> doors = [];

    /// <summary>The farthest that a load moves a loose piece, or a box of a heap, to have it clear of what it reaches into.</summary>
    private static readonly float PieceMovedClear = Moves.Around.Max(move => move.Length()) + Tolerance,
        BoxMovedClear = Moves.Heap.Max(move => move.Length()) + Tolerance;

    /// <summary>How near its door, seen from above, a piece lying in the doorway has its middle.</summary>
    private const float DoorwayReach = 1.5f;

    /// <param name="beforeReload">Whether to look ahead to the tick with which every launch begins.</param>
    public static Census Take(Playtest game, bool beforeReload)
    {
        var census = new Census();
        census.CountThings(new World(game));
        census.CountRooms(minutesAhead: beforeReload ? DayNightManager.Instance.TimeMultiplier : 0);
        census.CountBooks(game.Progression);
        return census;
    }

    /// <exception cref="SoakFault">A reload has lost, moved, changed or added something.</exception>
    public void MustMatch(Census after)
    {
        var (lost, gained) = (new List<(string What, Vector3? At)>(), after.entries.ToList());
        foreach (var (what, at) in entries.OrderBy(entry => entry.At == null))
        {
            int match = gained.FindIndex(other => other.What == what
                && (at == null || Vector3.Distance(at.Value, other.At ?? Vector3.NaN) < Tolerance));
            if (match < 0) lost.Add((what, at));
            else gained.RemoveAt(match);
        }
        gained.RemoveAll(entry => dueBack.Exists(place => place == entry.At));

        // A load moves a loose thing clear of what it reaches into, up to the farthest of the search's moves. A box
        // that a restocker carried is loose in the save, and may lie in another.
        lost.RemoveAll(entry => gained.Remove(gained.Find(other => other.What == entry.What
            && Vector3.Distance(entry.At ?? Vector3.NaN, other.At ?? Vector3.NaN) < MovedClear(entry.What))));
        if (lost.Count + gained.Count == 0) return;
        throw new SoakFault($"Census: a reload turned [{string.Join(", ", lost)}] into [{string.Join(", ", gained)}]");
    }

    private static float MovedClear(string what) => what.StartsWith("loose ") ? PieceMovedClear
        : what.StartsWith("open ") || what.StartsWith("shut ") || what.StartsWith("boxed ") ? BoxMovedClear : 0;

    private bool IsInADoorway(Vector3 place) => doors.Exists(door => (door - place).Flat().Length() < DoorwayReach);

    /// <summary>Whether a load moves it clear: it reaches into something deeper than a resting thing, as the game judges.</summary>
    private static bool IsSunk(Node thing) => Room.IsSunk(thing, Shape.Of(thing).At(thing.Position, thing.Rotation), Room.Solids);

    private static string Contents(Box box) => $"{box.BoxSize} box of {box.GetProductCount()} x {box.ProductID}";

    private static string Contents(Furniture piece) => string.Join(" ",
    [
        .. piece.Node.GetAll<DisplaySlot>().Select(slot => $"{slot.GetProductCount()} x {slot.ProductID};"),
        .. piece.Node.GetAll<Box>().Select(Contents).Order(),
        .. piece.Node.GetAll<FurnitureBox>().Select(box => box.Furniture.furnitureName).Order(),
    ]);

    private void CountThings(World world)
    {
        dueBack.AddRange(FurnitureManager.Instance.DefaultFurnitureArray
            .Where(piece => world.All<Furniture>().TrueForAll(owned => owned.FurnitureID != piece.FurnitureID))
            .Select(piece => piece.Position));
        doors.AddRange(world.All<Door>().Select(door => door.Node.Position));
        foreach (var piece in world.All<Furniture>().Where(piece => !piece.IsUsedUp()))
        {
            bool isLoose = piece.Record().isThrown;
            bool staysPut = !isLoose || !(IsInADoorway(piece.Node.Position) || IsSunk(piece.Node));
            Add($"{(isLoose ? "loose" : "placed")} {piece.Node.Name} {Contents(piece)}", piece.Body, !isLoose, staysPut);
        }
        foreach (var box in world.All<Box>().Where(box => box is { GiftBox: false, CurrentStorageSlot: null }))
        {
            Add($"{(box.IsOpen ? "open" : "shut")} {Contents(box)}", box.Body, staysPut: !IsSunk(box.Node));
        }
        foreach (var box in BoxManager.Instance.GetFurnitureBoxList())
        {
            Add($"boxed {box.Furniture.ID}", box.Body, staysPut: !IsSunk(box.Node));
        }
    }

    private void CountRooms(int minutesAhead)
    {
        foreach (var room in RoomManager.Instance.MotelRoomList)
        {
            // A cleaner starts again from the rest spot, and a guest whose time is up checks out.
            bool isVacated = room.RoomStatus == RoomStatus.Cleaning
                || (room.RoomStatus == RoomStatus.Occupied && room.RoomData.rentTime <= minutesAhead);
            var status = isVacated ? RoomStatus.Dirty : room.RoomStatus;
            var paint = room.PaintableList.SelectMany(surface => surface.PaintableData.paintIndexArray);
            int pieces = room.Furniture.Count;
            Add($"room {room.RoomID} {status} with {pieces} pieces in {string.Join(" ", paint)}");
        }
    }

    private void CountBooks(ProgressionContainer saved)
    {
        Add($"${saved.Money:0.00}, {saved.Energy} energy, level {saved.StoreLevel}+{saved.StoreExperience}");
        Add($"day {saved.CurrentDay} at {saved.CurrentTime} in \"{StoreName.Instance.Name}\"");
        Add($"staff {saved.CashierCount} {saved.RestockerCount} {saved.ReceptionistCount} {saved.CleanerCount}");
        Add($"{saved.DeliveryOrders.Concat(saved.ArrivingOrders).Sum(line => line.quantity)} units on order");
        var prices = PriceController.Instance;
        foreach (var product in Products.All) Add($"product {product.ID} at ${prices.GetSellingPrice(product)}");
    }

    private void Add(string what) => entries.Add((what, null));

    /// <param name="staysPut">False for one that a load moves clear of what it lies in: it may come back elsewhere.</param>
    private void Add(string what, Body body, bool isPlaced = false, bool staysPut = true)
    {
        bool rests = staysPut && (isPlaced || body is { IsKinematic: false } && body.Velocity.Length() < 0.01f);
        entries.Add((what, rests ? body.Node.Position : null));
    }
}
