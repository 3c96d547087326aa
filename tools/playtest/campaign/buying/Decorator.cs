namespace Marrowgate.Playtesting;

/// <summary>Chooses furniture for the rooms, and remembers which room each ordered piece is for.</summary>
internal sealed class Decorator
{
    /// <summary>No more than these are in demand at once, and the desk lets them in order.</summary>
    private const int RoomsWorthFurnishing = 7;

    private readonly List<(int FurnitureID, MotelRoom Room)> intended = [];

    private static IEnumerable<MotelRoom> Rooms => RoomManager.Instance.MotelRoomList
        .Where(room => RoomSectionController.Instance.IsRoomUnlocked(room.RoomID)).Take(RoomsWorthFurnishing);

    /// <summary>Adds a piece for the poorest room that has space: a bed if it lacks one, else the finest.</summary>
    public bool TryAddPiece(Order order, float mostPrice)
    {
        var choices =
            from room in Rooms
            where !intended.Exists(each => each.Room == room)
            from piece in MotelPieces.All
            where piece.Level <= StoreLevelController.Instance.StoreLevel && piece.Price <= mostPrice
            where IsBed(piece.ID) != room.Furniture.Any(each => IsBed(each.FurnitureID))
            where room.Furniture.All(each => each.FurnitureID != piece.ID)
            orderby room.RoomRent, piece.Price descending
            select (piece.ID, room);
        foreach (var (id, room) in choices)
        {
            if (!RoomSpots.For(room, id).Any() || !order.TryAdd(IDManager.Instance.GetFurnitureFromID(id)!)) continue;
            intended.Add((id, room));
            return true;
        }
        return false;
    }

    /// <summary>Where a piece can go right now: the room it was meant for, or failing that any other.</summary>
    public MotelRoom? RoomFor(int furnitureID) => Rooms
        .OrderBy(room => !intended.Contains((furnitureID, room)))
        .FirstOrDefault(room => !room.IsTaken && RoomSpots.For(room, furnitureID).Any());

    public void NotePlaced(int furnitureID) =>
        intended.Remove(intended.Find(each => each.FurnitureID == furnitureID));

    private static bool IsBed(int furnitureID) => IDManager.Instance.GetFurnitureFromID(furnitureID)!.typeName == "Bed";
}
