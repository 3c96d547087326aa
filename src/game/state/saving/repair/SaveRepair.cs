namespace Marrowgate.Game;

/// <summary>
/// Goes over the saved world before anything is built from it, so that the restorers can trust every record. What
/// can't be mended is left out, the rest is kept, and the file as it was is set aside.
/// </summary>
public sealed partial class SaveRepair : Component
{
    private const int MostFindingsTold = 5;

    private readonly List<string> findings = [];

    private static IDManager Catalogue => IDManager.Instance;

    protected override void Wake()
    {
        var save = SaveController.Instance;
        var world = save.Progression;
        MendFigures(world);
        Sift(world.FurnitureDataList, piece => MendPiece(piece, kind => kind.slotCount == 0));
        Sift(world.DisplayDataList, MendDisplay);
        Sift(world.StorageDataList, MendRack);
        Sift(world.TrolleyDataList, MendTrolley);
        Sift(world.BoxDataList, MendBox);
        Sift(world.FurnitureBoxDataList, MendFurnitureBox);
        Sift(world.DeliveryOrders, CanBeDelivered);
        Sift(world.ArrivingOrders, CanBeDelivered);
        Sift(world.UnlockedLicenseList, id => Check(Catalogue.GetLicenseFromID(id) != null, $"unknown licence {id}"));
        Sift(world.UnlockedRoomSectionList, id => Check(Catalogue.GetRoomFromID(id) != null, $"unknown section {id}"));
        world.RoomDataList.ForEach(MendRoom);
        Sift(save.Price.PlayerProductPriceList, record => IsProduct(record.productID)
            && Check(float.IsFinite(record.price) && record.price >= 0, $"an impossible price {record.price}"));
        if (findings.Count == 0) return;

        string told = string.Join("; ", findings.Distinct().Take(MostFindingsTold));
        string kept = save.KeepCopyOfLoaded() is { } copy ? $" The file as it was is kept as {copy}." : "";
        Problems.Report($"Repaired or left out {findings.Count} faulty parts of the save ({told}).{kept}");
    }

    /// <param name="mend">Mends a record, and says whether it can stay.</param>
    private static void Sift<T>(List<T> records, Func<T, bool> mend) => records.RemoveAll(record => !mend(record));

    /// <returns>Whether it holds. If not, the finding is noted.</returns>
    private bool Check(bool holds, string finding)
    {
        if (!holds) findings.Add(finding);
        return holds;
    }

    private bool IsProduct(int id) =>
        Check(id != -1 && Catalogue.GetProductFromID(id) != null, $"unknown product {id}");

    private bool IsFurniture(int id) => Check(Catalogue.GetFurnitureFromID(id) != null, $"unknown furniture {id}");

    private bool IsBoxSize(BoxSize size) => Check(Enum.IsDefined(size), $"unknown box size {size}");

    /// <summary>A figure that no game can reach goes back to that of a new one.</summary>
    private void MendFigures(ProgressionContainer world)
    {
        var fresh = new ProgressionContainer();
        if (!Check(float.IsFinite(world.Money), "money that is no number")) world.Money = fresh.Money;
        if (!Check(world.StoreLevel >= 1, $"level {world.StoreLevel}")) world.StoreLevel = fresh.StoreLevel;
        if (!Check(world.CurrentTime >= 0, $"the time {world.CurrentTime}")) world.CurrentTime = fresh.CurrentTime;
        if (!Check(world.DeliveryCount >= 0, $"{world.DeliveryCount} deliveries")) world.DeliveryCount = 0;
    }

    /// <summary>Rooms are matched to their records by position, so none is ever left out.</summary>
    private void MendRoom(RoomData room)
    {
        bool isSound = Enum.IsDefined(room.roomStatus) && float.IsFinite(room.endTime + room.rentTime);
        if (Check(isSound, $"an impossible stay in room {room.roomID}")) return;
        (room.roomStatus, room.customerInRoom, room.customerID) = (RoomStatus.Available, false, -1);
        room.endTime = room.rentTime = 0;
    }

    private bool CanBeDelivered(CartProductQuantity line) => line.productType switch
    {
        _ when line.quantity < 1 => Check(false, $"an order of {line.quantity} units"),
        CartProduct.PRODUCT => IsProduct(line.productID),
        CartProduct.FURNITURE => IsFurniture(line.productID),
        CartProduct.BOX => IsBoxSize((BoxSize)line.productID),
        _ => Check(false, $"unknown kind of order {line.productType}"),
    };
}
