namespace Marrowgate.Game;

// Lists cut to the most that a game can hold.
public sealed partial class SaveRepair
{
    /// <summary>What is past the most that a game can hold is left out, and the first are kept.</summary>
    private void LeaveOutWhatNoGameHolds(ProgressionContainer world)
    {
        Cut(world.BoxDataList, SaveLimits.Boxes, "boxes");
        Cut(world.FurnitureBoxDataList, SaveLimits.FurnitureBoxes, "furniture boxes");
        Cut(world.FurnitureDataList, SaveLimits.Pieces, "pieces of furniture");
        Cut(world.DisplayDataList, SaveLimits.Displays, "displays");
        Cut(world.StorageDataList, SaveLimits.Racks, "racks");
        Cut(world.TrolleyDataList, SaveLimits.Trolleys, "trolleys");
        Cut(world.DeliveryOrders, SaveLimits.OrderLines, "lines to deliver");
        Cut(world.ArrivingOrders, SaveLimits.OrderLines, "lines arriving");
        Cut(world.RoomDataList, RoomManager.Instance.MotelRoomList.Count, "rooms");
        Cut(world.UnlockedSectionList, SaveLimits.UnusedIDs, "old sections");
        Cut(world.UnlockedStorageSectionList, SaveLimits.UnusedIDs, "old storage sections");
    }

    private void Cut<T>(List<T> records, int most, string what)
    {
        if (!Check(records.Count <= most, $"{records.Count} {what}")) records.RemoveRange(most, records.Count - most);
    }
}
