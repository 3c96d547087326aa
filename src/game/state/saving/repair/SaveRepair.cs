namespace Marrowgate.Game;

/// <summary>
/// Goes over the saved world before anything is built from it, so that the restorers can trust every record. What
/// can't be mended is left out, the rest is kept, and the file as it was is set aside.
/// </summary>
public sealed partial class SaveRepair : Component
{
    private const int MostFindingsTold = 5;

    /// <summary>More than any game counts, and far enough below the integer limit that no count runs over it.</summary>
    private const int HighestCount = 1_000_000;

    /// <summary>
    /// The cash that the HUD's card has room for, beside the energy. Wages and rent take a few thousand a day, and a
    /// debt is written off at the day's end, so no game falls far below nothing.
    /// </summary>
    private const float LeastMoney = -999_999, MostMoney = 9_999_999;

    /// <summary>
    /// The most energy that the card shows beside the most cash with neither squeezed. An advert gives ten, so it is
    /// ten thousand adverts' worth.
    /// </summary>
    private const int MostEnergy = 99_999;

    private readonly List<string> findings = [];

    private static IDManager Catalogue => IDManager.Instance;

    protected override void Wake()
    {
        var save = SaveController.Instance;
        var world = save.Progression;
        MendFigures(world);
        MendGuide(save.Tutorial, save.Objective);
        MendDecor(world);
        Sift(world.FurnitureDataList, piece => MendPiece(piece, kind => kind.slotCount == 0));
        Sift(world.DisplayDataList, MendDisplay);
        Sift(world.StorageDataList, MendRack);
        Sift(world.TrolleyDataList, MendTrolley);
        Sift(world.BoxDataList, MendBox);
        Sift(world.FurnitureBoxDataList, MendFurnitureBox);
        Sift(world.DeliveryOrders, CanBeDelivered);
        Sift(world.ArrivingOrders, CanBeDelivered);
        SiftIDs(world.UnlockedLicenseList, id => Catalogue.GetLicenseFromID(id) != null, "licence");
        SiftIDs(world.UnlockedRoomSectionList, id => Catalogue.GetRoomFromID(id) != null, "section");
        world.RoomDataList.ForEach(MendRoom);
        var priced = new HashSet<int>();
        Sift(save.Price.PlayerProductPriceList, record => IsProduct(record.productID)
            && Check(priced.Add(record.productID), $"a second price for product {record.productID}")
            && Check(float.IsFinite(record.price) && record.price >= 0, $"an impossible price {record.price}"));
        LeaveOutWhatNoGameHolds(world);
        if (findings.Count == 0) return;

        string told = string.Join("; ", findings.Distinct().Take(MostFindingsTold));
        string kept = save.KeepCopyOfRepaired() is { } copy ? $" The file as it was is kept as {copy}." : "";
        Problems.Report($"Repaired or left out {findings.Count} faulty parts of the save ({told}).{kept}");
    }

    /// <param name="mend">Mends a record, and says whether it can stay.</param>
    private static void Sift<T>(List<T> records, Func<T, bool> mend) => records.RemoveAll(record => !mend(record));

    /// <summary>Keeps the known IDs, each once.</summary>
    private void SiftIDs(List<int> ids, Func<int, bool> isKnown, string kind)
    {
        var kept = new HashSet<int>();
        Sift(ids, id => Check(isKnown(id), $"unknown {kind} {id}") && Check(kept.Add(id), $"a {kind} owned twice"));
    }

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

    /// <summary>A figure that no game can reach goes back to that of a new one, and a count into its range.</summary>
    private void MendFigures(ProgressionContainer world)
    {
        var fresh = new ProgressionContainer();
        // Money that is no number at all has no nearest figure, so it is that of a new game.
        if (!Check(world.Money is >= LeastMoney and <= MostMoney, $"${world.Money} in cash"))
        {
            world.Money = float.IsNaN(world.Money) ? fresh.Money : Math.Clamp(world.Money, LeastMoney, MostMoney);
        }
        if (!Check(world.StoreLevel is >= 1 and <= HighestCount, $"level {world.StoreLevel}"))
        {
            world.StoreLevel = fresh.StoreLevel;
        }
        int threshold = world.StoreLevel * StoreLevelController.StoreLevelExperienceThresholdMultiplier;
        Bound(ref world.StoreExperience, 0, threshold - 1, $"{world.StoreExperience} experience");
        if (!Check(world.CurrentTime is >= 0 and <= DayNightManager.ENDING_TIME, $"the time {world.CurrentTime}"))
        {
            world.CurrentTime = fresh.CurrentTime;
        }
        Bound(ref world.CurrentDay, 0, HighestCount, $"day {world.CurrentDay}");
        Bound(ref world.DeliveryCount, 0, HighestCount, $"{world.DeliveryCount} deliveries");
        Bound(ref world.Energy, 0, MostEnergy, $"{world.Energy} energy");
        Bound(ref world.CashierCount, 0, CashierRoster.Most, $"{world.CashierCount} cashiers");
        Bound(ref world.RestockerCount, 0, RestockerManager.Most, $"{world.RestockerCount} restockers");
        Bound(ref world.ReceptionistCount, 0, ReceptionistRoster.Most, $"{world.ReceptionistCount} receptionists");
        Bound(ref world.CleanerCount, 0, CleanerManager.Most, $"{world.CleanerCount} cleaners");
        world.StoreName = Shortened(world.StoreName ?? "", StoreName.MostLetters);
    }

    /// <summary>
    /// A step before the tutorial or the objectives goes back to the start of its list, and a step past the end to the
    /// last one that asks something. A finished tutorial is what starts the objectives, so each tells where the other
    /// stands when it is the one that is lost.
    /// </summary>
    private void MendGuide(TutorialContainer tutorial, ObjectiveContainer objectives)
    {
        int allDone = ObjectiveManager.Instance.ObjectiveArray.Count;
        bool chainBegun = objectives.Step > 0 && objectives.Step <= allDone;
        if (!Check(tutorial.Step >= (int)TutorialStep.ReadWelcome, $"tutorial step {tutorial.Step}"))
        {
            tutorial.Step = (int)(objectives.Step > 0 ? TutorialStep.Finished : TutorialStep.ReadWelcome);
        }
        else if (!Check(tutorial.Step <= (int)TutorialStep.Finished, $"tutorial step {tutorial.Step}"))
        {
            tutorial.Step = (int)(chainBegun ? TutorialStep.Finished : TutorialStep.OrderProduct);
        }

        bool finished = tutorial.Step == (int)TutorialStep.Finished;
        if (!Check(objectives.Step >= 0, $"objective {objectives.Step}")) objectives.Step = finished ? 1 : 0;
        else if (!Check(objectives.Step <= allDone, $"objective {objectives.Step}"))
        {
            objectives.Step = finished ? allDone - 1 : 0;
        }
        Bound(ref tutorial.Checkouts, 0, HighestCount, $"{tutorial.Checkouts} checkouts in the tutorial");
        Bound(ref objectives.Checkouts, 0, HighestCount, $"{objectives.Checkouts} checkouts to an objective");
        Bound(ref objectives.ProductOrdered, 0, HighestCount, $"{objectives.ProductOrdered} orders to an objective");
        Bound(ref objectives.FurnitureOrdered, 0, HighestCount, $"{objectives.FurnitureOrdered} pieces to an objective");
    }

    /// <summary>A finish that is not on sale goes back to that of a new game.</summary>
    private void MendDecor(ProgressionContainer world)
    {
        var decor = DecorManager.Instance;
        if (!Check((uint)world.FloorIndex < decor.FloorMaterials.Count, $"floor {world.FloorIndex}"))
        {
            world.FloorIndex = 0;
        }
        if (!Check((uint)world.WallpaperIndex < decor.WallMaterials.Count, $"wallpaper {world.WallpaperIndex}"))
        {
            world.WallpaperIndex = 0;
        }
    }

    private void Bound(ref int count, int least, int most, string finding)
    {
        if (!Check(count >= least && count <= most, finding)) count = Math.Clamp(count, least, most);
    }

    /// <summary>Cuts a text to so many whole characters, as a text field does.</summary>
    private string Shortened(string text, int letters)
    {
        int length = 0, kept = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (++kept > letters) break;
            length += rune.Utf16SequenceLength;
        }
        Check(length == text.Length, $"a store name of {text.Length} characters");
        return text[..length];
    }

    /// <summary>Rooms are matched to their records by position, so none is ever left out.</summary>
    private void MendRoom(RoomData room)
    {
        bool isSound = Enum.IsDefined(room.roomStatus) && float.IsFinite(room.endTime + room.rentTime);
        if (Check(isSound, $"an impossible stay in room {room.roomID}")) return;
        (room.roomStatus, room.customerInRoom, room.customerID) = (RoomStatus.Available, false, -1);
        room.endTime = room.rentTime = 0;
    }

    private bool CanBeDelivered(CartProductQuantity line)
    {
        if (!Check(line.quantity <= CartProductQuantity.MostInLine, $"an order of {line.quantity} units"))
        {
            line.quantity = CartProductQuantity.MostInLine;
        }
        return IsKnownLine(line);
    }

    private bool IsKnownLine(CartProductQuantity line) => line.productType switch
    {
        _ when line.quantity < 1 => Check(false, $"an order of {line.quantity} units"),
        CartProduct.PRODUCT => IsProduct(line.productID),
        CartProduct.FURNITURE => IsFurniture(line.productID),
        CartProduct.BOX => IsBoxSize((BoxSize)line.productID),
        _ => Check(false, $"unknown kind of order {line.productType}"),
    };
}
