/*
 * Starts whole games from saves that are full, faulty, out of range or of an older form, and
 * checks what the world makes of them. Playtest.Start lets a test alter the save before the world
 * is built, while the action given to Restart runs between two sessions, when the file on disk can
 * be read or replaced. Mending is expected to keep the game playable and to give one report, which
 * the constructor's subscription gathers in reports. Spoil and the OutOfRange table supply faults,
 * and the table pairs each with its check.
 */
using System.Text.RegularExpressions;
using static Marrowgate.Content.ShelvingFurniture;

namespace Marrowgate.Tests;

public sealed class SavedWorldTests : IDisposable
{
    /// <summary>
    /// Stands for an ID, status, size or count that nothing in the game is expected to have.
    /// </summary>
    private const int Unknown = 9999;

    private readonly List<string> reports = [];

    /// <summary>
    /// Problems.Reported is static, so a subscription left behind would go on hearing other tests.
    /// xUnit makes a new instance for each test, so reports starts empty.
    /// </summary>
    public SavedWorldTests() => Problems.Reported += reports.Add;

    public void Dispose() => Problems.Reported -= reports.Add;

    [Fact]
    public void SaveLoadSaveGivesTheSameData()
    {
        using var game = Playtest.Start(save =>
        {
            save.FillStore();
            save.AddBox(1, new(-6, 3, 30), units: 5).isOpen = true;
            save.AddBox(2, new(-6, 4.5f), units: 0);
            save.AddFurnitureBox(Chiller.ID, new(-4, 3));
            save.AddFurnitureBox(Chiller.ID, new(new Vector3(-4, 1, 3), 20));
            save.AddFurnitureBox(StoreFurniture.Bin.ID, new(-11, 2));
            save.AddTrolley(new(-13, 2));
            save.AddTrolley(new(-12, -4, 40));
            save.Progression.TrolleyDataList[1].isThrown = true;
        });
        // Takes a product from inside the slot, so that the places of the products matter to the
        // save and not just their count.
        Pool.Despawn(game.All<DisplaySlot>()[5].RemoveProductAtIndex(1)!.Node);
        var bin = game.All<FurnitureBox>().Single(box => box.Furniture.ID == StoreFurniture.Bin.ID);
        game.Player.Tap(game.All<Trolley>()[0]).Load(bin).Press("DROP");
        string path = Path.Combine(game.DataFolder, "save.json");
        string? first = null, second = null;
        // The first text is what the built world saved and the second what the world loaded from
        // it saved, so a value lost in loading shows as a difference.
        game.Wait(3).Restart(() => first = File.ReadAllText(path));
        game.Wait(3).Restart(() => second = File.ReadAllText(path));

        // But for the count of saves, which each save moves on.
        Assert.Equal(WithoutSaveCounts(first!), WithoutSaveCounts(second!));
        Assert.Empty(reports);
        Assert.InRange(game.All<DisplaySlot>().Sum(slot => slot.GetProductCount()), 3000, 3500);
        var loose = BoxManager.Instance.GetBoxList();
        Assert.Equal([(5, true), (0, false)], loose.Select(box => (box.GetProductCount(), box.IsOpen)));
        Assert.Equal([1, 0], game.All<Trolley>().Select(trolley => trolley.TrolleyData.BoxQuantity));
    }

    [Fact]
    public void FaultyRecordsAreMendedOrLeftOutAndTheFileIsKept()
    {
        using var game = Playtest.Start();
        byte[] faulty = [];
        // The former game's SaveController still answers here, so its records are spoiled and
        // written over the file that the next session loads.
        game.Restart(() =>
        {
            Spoil(SaveController.Instance);
            var (save, path) = (SaveController.Instance, Path.Combine(game.DataFolder, "save.json"));
            faulty = SaveFormat.Local.Write(
                new() { progression = save.Progression, tutorial = save.Tutorial, price = save.Price });
            File.WriteAllBytes(path, faulty);
        });

        Assert.Contains("save.json.damaged-1", Assert.Single(reports));
        Assert.Equal(faulty, File.ReadAllBytes(Path.Combine(game.DataFolder, "save.json.damaged-1")));
        Assert.Equal(1234, game.Progression.Money);
        var slots = game.Pieces(NarrowShelf.ID).Single().Node.GetAll<DisplaySlot>();
        // Slot 0 named an unknown product and is emptied; slot 1 keeps the two units marked in [1,
        // 0, 1]; the fourth had no record and comes back empty.
        Assert.Equal([0, 2, 0, 0], slots.Select(slot => slot.GetProductCount()));
        var rackSlots = game.All<StorageSlot>();
        // Slot 0 named an unknown box, slot 1 has one box record left, and slot 2 ends without
        // boxes but keeps its product 1 and a tag reading 0. The surplus fourth record makes no
        // slot.
        Assert.Equal([0, 1, 0], rackSlots.Select(slot => slot.GetBoxCount()));
        Assert.Equal((1, "0"), (rackSlots[2].ProductID, rackSlots[2].StorageTag.CountText.Text));
        Assert.True(game.All<Trolley>().Single().IsEmpty);
        var boxes = BoxManager.Instance.GetBoxList();
        // Two of the three spoiled boxes return. The last had 9999 units and a position that is
        // not a number, so it is filled to what it holds and put near the delivery place, measured
        // without height.
        Assert.True(boxes is [{ IsEmpty: true }, { IsFull: true }]);
        Assert.True((boxes[1].Node.Position - SitePlan.Delivery.Position).Flat().Length() < 2);
        Assert.Equal(RoomStatus.Available, RoomManager.Instance.MotelRoomList[0].RoomStatus);
        Assert.Empty(game.Progression.DeliveryOrders);
        Assert.Empty(SaveController.Instance.Price.PlayerProductPriceList);

        // The mended save has replaced the faulty one, so loading it again adds no report.
        game.Restart();
        Assert.Single(reports);
    }

    [Fact]
    public void APlayerWhoseSaveWasDamagedIsToldTheDayTheyAreBackOn()
    {
        using var game = Playtest.Start(save => save.Progression.CurrentDay = 3);
        game.Restart();
        // A lone brace cannot be read, so the day shown comes from the backup that the earlier
        // sessions left.
        game.Restart(() => File.WriteAllText(Path.Combine(game.DataFolder, "save.json"), "{"));
        game.Wait(1);
        Assert.Equal(["Save was damaged: back on day 3"], game.Notifications);
        Assert.Contains("Day 03", game.ScreenTexts);
    }

    [Fact]
    public void APlayerWhoseSaveWasRepairedIsToldSo()
    {
        using var game = Playtest.Start();
        string path = Path.Combine(game.DataFolder, "save.json");
        game.Restart(() =>
        {
            var saved = SaveFormat.Local.Read(File.ReadAllBytes(path))!;
            saved.progression.UnlockedLicenseList.Add(Unknown);
            File.WriteAllBytes(path, SaveFormat.Local.Write(saved));
        });
        game.Wait(1);
        Assert.Equal(["Save repaired: faulty parts were mended or left out"], game.Notifications);
    }

    [Fact]
    public void ImpossibleFiguresStartAfresh()
    {
        using var game = Playtest.Start(save =>
        {
            var world = save.Progression;
            (world.Money, world.StoreLevel, world.CurrentTime, world.DeliveryCount) = (float.NaN, 0, -7, -1);
            world.DeliveryOrders.Add(new(1, 1, CartProduct.PRODUCT));
        });
        Assert.Superset(new HashSet<string> { "$250.00", "Hotel level 1", "08:00" }, game.ScreenTexts.ToHashSet());
        Assert.Single(reports);
    }

    /// <summary>
    /// Figures out of their ranges, each with what it did to the game: a spoiling of the save, and what the mended game
    /// must show.
    /// </summary>
    private static readonly Dictionary<string, (Action<SaveController> Spoil, Action<Playtest> Check)> OutOfRange =
        new()
        {
            ["staff below none or over the most"] = (
            save => (save.Progression.CashierCount, save.Progression.RestockerCount, save.Progression.ReceptionistCount,
                save.Progression.CleanerCount) = (-3, 50, -1, 11),
            game =>
            {
                var world = game.Progression;
                // Below none becomes 0, while 50 and 11 are cut to the limits of 8 restockers and
                // 10 cleaners.
                Assert.Equal((0, 8, 0, 10),
                    (world.CashierCount, world.RestockerCount, world.ReceptionistCount, world.CleanerCount));
                DailyStatisticsManager.Instance.ComputeStatistics();
                Assert.Equal(8 * 150 + 10 * 125, DailyStatisticsManager.Instance.Rent);
            }
            ),
            ["energy below none"] = (
            save => save.Progression.Energy = -40, game => Assert.Equal(0, game.Progression.Energy)),
            ["energy past any figure, beside the most cash"] = (
            save => (save.Progression.Money, save.Progression.Energy) = (9_999_999, int.MaxValue),
            game =>
            {
                Assert.Equal(99_999, game.Progression.Energy);
                // 9,999,999 fits a float exactly and is within the limit, so it has to come
                // through unchanged.
                Assert.Superset(new HashSet<string> { "$9999999.00", "99999" }, game.ScreenTexts.ToHashSet());
            }
            ),
            ["a tutorial step before the first, in a late game"] = (
            save => (save.Tutorial.Step, save.Objective.Step) = (-5, 8),
            game =>
            {
                // Objective step 8 shows that the tutorial lies behind, so the negative step is
                // taken as finished rather than as a new start.
                Assert.True(TutorialManager.Instance.IsFinished);
                Assert.Contains("On the map", game.ScreenTexts);
            }
            ),
            ["an objective step before the first, after the tutorial"] = (
            save => save.Objective.Step = -3, game => Assert.Contains("Open for business", game.ScreenTexts)),
            ["objective counts below none or at the integer limit"] = (
            save => (save.Objective.Checkouts, save.Objective.ProductOrdered) = (int.MaxValue, -7),
            game =>
            {
                // One more on top of int.MaxValue would wrap to a negative count and leave the
                // objective unmet.
                ObjectiveManager.Instance.CheckForCheckoutObjective();
                game.Wait(0.1f);
                Assert.Contains("Order boxes of products (0/2)", game.ScreenTexts);
            }
            ),
            ["a day at the integer limit"] = (
            save => (save.Progression.CurrentDay, save.Progression.CurrentTime) = (int.MaxValue, 1255),
            game =>
            {
                game.Player.OpenStore().WaitForClosingTime();
                // A day counted on from int.MaxValue would wrap to a negative one.
                Assert.True(DayNightManager.Instance.CurrentDay > 0);
                Assert.Equal(0, DailyStatisticsManager.Instance.TaxFreeDaysLeft);
            }
            ),
            ["a time past the night"] = (
            save => save.Progression.CurrentTime = int.MaxValue, game => Assert.Contains("08:00", game.ScreenTexts)),
            ["a level whose threshold runs over"] = (
            save => (save.Progression.StoreLevel, save.Progression.StoreExperience) = (3_000_000, -50),
            game =>
            {
                // Levels 1 and 2 take 1000 experience times their number; at that rate level
                // 3,000,000 would need 3,000,000,000, more than an int holds. The save goes back
                // to level 1 with 0 experience, so a gain of 1000 reaches level 2 with 0 left.
                StoreLevelController.Instance.UpdateStoreExperience(1000);
                Assert.Equal((2, 0), (game.Progression.StoreLevel, game.Progression.StoreExperience));
            }
            ),
            ["a store name of millions of characters"] = (
            save => save.Progression.StoreName = string.Concat(Enumerable.Repeat("Corner 🛒 ", 500_000)),
            game => Assert.Equal("Corner 🛒 Corner 🛒 Corner", game.Progression.StoreName)),
            ["orders of absurd quantities"] = (
            save =>
            {
                save.Progression.DeliveryOrders.AddRange(
                    [new(1, 1_000_000_000, CartProduct.PRODUCT), new(2, 3, CartProduct.PRODUCT)]);
                save.Progression.ArrivingOrders.Add(new((int)BoxSize._20x20x10, int.MaxValue, CartProduct.BOX));
            },
            game =>
            {
                Assert.Equal([1000, 3], game.Progression.DeliveryOrders.Select(line => line.quantity));
                Assert.True(game.Progression.ArrivingOrders.Single().quantity <= 1000);
            }
            ),
            ["deliveries at the integer limit"] = (
            save =>
            {
                save.Progression.DeliveryCount = int.MaxValue;
                save.Progression.DeliveryOrders.AddRange(
                    [new(1, 1, CartProduct.PRODUCT), new(2, 1, CartProduct.PRODUCT)]);
            },
            game =>
            {
                DeliveryController.Instance.SpeedUpEnergyDelivery(DeliveryController.Instance.Quote);
                game.Wait(0.1f);
                Assert.Single(game.Progression.DeliveryOrders);
                Assert.True(DeliveryController.Instance.DeliveryCounter > 0);
            }
            ),
            ["debts past any that a game runs up"] = (
            save => save.Progression.Money = -1e9f, game => Assert.Contains("$-999999.00", game.ScreenTexts)),
            ["money past any figure"] = (
            save => save.Progression.Money = float.PositiveInfinity,
            game => Assert.Contains("$9999999.00", game.ScreenTexts)),
            ["tutorial and objective steps at the integer limit"] = (
            save => (save.Tutorial.Step, save.Objective.Step) = (int.MaxValue, int.MaxValue),
            game =>
            {
                // Both steps are out of range here, so they go back to OrderProduct and 0 rather
                // than count as done.
                var steps = (TutorialManager.Instance.Step, ObjectiveManager.Instance.Step);
                Assert.Equal((TutorialStep.OrderProduct, 0), steps);
                Assert.Contains("Order a product", game.ScreenTexts);
                Assert.DoesNotContain("All objectives done!", game.ScreenTexts);
            }
            ),
            ["an objective step past the last"] = (
            save => save.Objective.Step = int.MaxValue,
            game =>
            {
                // Here the tutorial step is sound, so the objective is held at one still to do
                // instead of starting over.
                Assert.Contains("A roadside legend", game.ScreenTexts);
                Assert.DoesNotContain("All objectives done!", game.ScreenTexts);
            }
            ),
            ["a floor and a wallpaper that are not on sale"] = (
            save => (save.Progression.FloorIndex, save.Progression.WallpaperIndex) = (99, -4),
            game => Assert.Equal((0, 0), (game.Progression.FloorIndex, game.Progression.WallpaperIndex))),
            ["more of everything than a game holds"] = (
            save =>
            {
                var world = save.Progression;
                // The <= makes one box more than the limit. They lie in rows of 50, half a unit
                // apart: box 75 is at -20 + 12.5 = -7.5 and -3 - 0.5 = -3.5.
                for (int i = 0; i <= SaveLimits.Boxes; i++)
                {
                    save.AddBox(1, new(-20 + i % 50 * 0.5f, -3 - i / 50 * 0.5f));
                }
                world.DeliveryOrders.AddRange(
                    Enumerable.Range(0, SaveLimits.OrderLines * 3).Select(_ => new CartProductQuantity(1, 1, 0)));
                world.RoomDataList.AddRange(Enumerable.Range(0, 500).Select(_ => new RoomData()));
                world.UnlockedLicenseList = [.. Enumerable.Repeat(Catalogue.Licenses[0].ID, 50_000)];
                world.UnlockedSectionList = [.. Enumerable.Range(0, 50_000)];
                save.Price.PlayerProductPriceList.AddRange(
                    Enumerable.Range(0, 50_000).Select(_ => new ProductPrice(1, 3)));
            },
            game =>
            {
                var world = game.Progression;
                Assert.Equal(SaveLimits.Boxes, BoxManager.Instance.GetBoxList().Count);
                Assert.Equal(SaveLimits.OrderLines, world.DeliveryOrders.Count);
                Assert.Equal(RoomManager.Instance.MotelRoomList.Count, world.RoomDataList.Count);
                // 50,000 copies of one licence shrink to a single entry, and so do the equal
                // prices below; the distinct section IDs are cut at UnusedIDs instead.
                Assert.Equal([Catalogue.Licenses[0].ID], world.UnlockedLicenseList);
                Assert.Equal(SaveLimits.UnusedIDs, world.UnlockedSectionList.Count);
                var prices = SaveController.Instance.Price.PlayerProductPriceList;
                Assert.Equal([(1, 3)], prices.Select(record => (record.productID, record.price)));
            }
            ),
        };

    /// <summary>
    /// The cases are passed as names, and the test looks up the two delegates by them.
    /// </summary>
    public static TheoryData<string> Faults => [.. OutOfRange.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void FiguresOutOfTheirRangesAreBroughtBack(string fault)
    {
        var (spoil, check) = OutOfRange[fault];
        using var game = Playtest.Start(spoil);
        check(game);
        Assert.Contains("Repaired or left out", Assert.Single(reports));
    }

    [Fact]
    public void BoxesSavedOnTopOfEachOtherGetPlacesOfTheirOwnBeforePhysicsRuns()
    {
        Place[] spots = [new(-22, -5), new(-16, -5), new(-5, -5), new(5, -5), new(12, -5)];
        // Started before the load, so the 20 seconds cover finding places for the boxes as well.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        using var game = Playtest.Start(save =>
        {
            for (int i = 0; i < SaveLimits.Boxes; i++) save.AddBox(1, spots[i % spots.Length]);
        });
        game.Wait(0.5f);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 20);
        var boxes = BoxManager.Instance.GetBoxList();
        // Exactly the limit is allowed: unlike the table's case of one box more, none is dropped.
        Assert.Equal(SaveLimits.Boxes, boxes.Count);
        // A heap settles; boxes thrown out of one another would fly at 9 m/s and more.
        Assert.All(boxes, box => Assert.InRange(box.Body.Velocity.Length(), 0, 9));
        // Below -0.1 a box would have gone through the floor; above 6 it would have been thrown
        // up.
        Assert.All(boxes, box => Assert.InRange(box.Node.Position.Y, -0.1f, 6));
    }

    [Fact]
    public void OldFormsOfRecordsAreReadWithoutComplaint()
    {
        using var game = Playtest.Start(save =>
        {
            var rack = save.AddRack(SingleRack, new(-16, 9), boxes: 2, 1);
            // A quaternion of zeros is no rotation, and the test expects the identity in its
            // place.
            rack.rot = default;
            // No info entries, a blank first box and product -1: of the two boxes one is left, and
            // the slot takes product 1 from it.
            rack.storageBoxQuantityList[0].storageBoxInfoArray = [];
            rack.storageBoxQuantityList[0].storageBoxArray[0] = new();
            rack.storageBoxQuantityList[0].productID = -1;
            // A box far under the floor is brought back up, and this too counts as no fault.
            save.AddBox(1, new(new Vector3(0, -500, 0)));
        });

        var slot = game.All<StorageSlot>()[0];
        Assert.Equal((1, 1, Quaternion.Identity), (slot.GetBoxCount(), slot.ProductID, slot.Furniture.Node.Rotation));
        Assert.InRange(BoxManager.Instance.GetBoxList().Single().Node.Position.Y, -0.1f, 3);
        Assert.Empty(reports);
    }

    /// <summary>
    /// Spoils many lists of the save at once while Money stays good, so the test can tell that
    /// sound parts survive.
    /// </summary>
    private static void Spoil(SaveController save)
    {
        var spot = new Place(-14, 6);
        save.Progression.Money = 1234;
        save.AddFurniture(Unknown, spot);
        // A shelf among the plain furniture, and below it a bin among the displays: known IDs in
        // the wrong list. One narrow shelf is expected in the end, the one added with slots.
        save.AddFurniture(NarrowShelf.ID, spot);
        save.AddDisplay(WideShelf, spot).furnitureID = StoreFurniture.Bin.ID;
        save.Progression.FurnitureBoxDataList.Add(new() { furnitureID = Unknown });
        save.Progression.DeliveryOrders.Add(new(Unknown, 1, CartProduct.PRODUCT));
        save.Progression.RoomDataList[0].roomStatus = (RoomStatus)Unknown;
        save.Price.PlayerProductPriceList.AddRange([new(Unknown, 1), new(1, float.NaN)]);

        var slots = save.AddDisplay(NarrowShelf, spot, 1, 2).displayProductQuantityList;
        (slots[0].productID, slots[1].displayProductArray) = (Unknown, [1, 0, 1]);
        slots.RemoveAt(3);

        var rackSlots = save.AddRack(SingleRack, new(-16, 9), boxes: 2, 1, 2).storageBoxQuantityList;
        (rackSlots[0].boxID, rackSlots[1].storageBoxArray) = (Unknown, rackSlots[1].storageBoxArray[..1]);
        (rackSlots[2].productID, rackSlots[2].storageBoxArray, rackSlots[2].storageBoxInfoArray) =
            (1, [new() { productID = 1, productCount = 5 }], [1]);
        rackSlots.Add(new());

        save.AddTrolley(new(-13, 2));
        // The info entries claim two boxes where the array has one, and that one has an unknown
        // ID.
        var trolley = save.Progression.TrolleyDataList[0];
        (trolley.boxID, trolley.furnitureBoxArray, trolley.furnitureBoxInfoArray) =
            (1, [new() { furnitureID = Unknown }], [1, 1]);

        save.AddBox(1, new(-6, 3)).productID = Unknown;
        save.AddBox(1, new(-6, 4), units: 0).boxSize = (BoxSize)Unknown;
        save.AddBox(1, new(new Vector3(float.NaN), float.PositiveInfinity), units: Unknown);
    }

    /// <summary>
    /// Takes the object up to its first closing brace, which suffices as SaveCounts holds plain
    /// numbers. {"SaveCounts":{"a":3},"Money":9} becomes {,"Money":9}, which is good for comparing
    /// but no longer valid JSON.
    /// </summary>
    private static string WithoutSaveCounts(string save) => Regex.Replace(save, "\"SaveCounts\":{[^}]*}", "");
}
