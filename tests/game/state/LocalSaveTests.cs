/*
 * Exercises the save file on disk: writing it, reading it back, falling back to save.json.bak and
 * telling the player when nothing can be kept. A StateRig supplies the folder, the announcements
 * and the reports, and its Launch starts a game from whatever lies in that folder. Calling Launch
 * again without Quit stands for a killed game, so what it loads is what had been saved by then.
 * Reports pile up over launches, while the notifications begin anew.
 */
using System.Text;

namespace Marrowgate.Tests;

public sealed class LocalSaveTests : IDisposable
{
    private readonly StateRig rig = new();

    private string SavePath => rig.Folder["save.json"];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ALateGameSurvivesARestartToTheLetter()
    {
        var saves = rig.Launch();
        FillAsLateGame(saves);
        Runtime.Current.Quit();
        byte[] first = File.ReadAllBytes(SavePath);

        saves = rig.Launch();
        Assert.Equal("Café \"日本\" 🛒", saves.Progression.StoreName);
        Assert.Equal(new Vector3(7.1f, float.NaN, float.NegativeInfinity), saves.Progression.BoxDataList[0].pos);
        // A box counts where its info entry is 1. Of [1, 0, 0, 1] that makes two boxes of 12,
        // hence 24, though the third place holds a box record too.
        Assert.Equal(24, saves.Progression.StorageDataList[0].storageBoxQuantityList[0].ProductQuantity);

        // Each save counts itself, the one as the world shows too; with the count taken back to that of the first
        // save, the next must write the same.
        var counted = SaveFormat.Local.Read(first)!.progression.SaveCounts;
        saves.Progression.SaveCounts[Assert.Single(counted.Keys)] = counted.Values.Single() - 1;
        saves.Save();

        Assert.Equal(first, File.ReadAllBytes(SavePath));
        // The store name has characters outside ASCII, so they have to be written as escapes.
        Assert.True(Ascii.IsValid(first));
    }

    [Fact]
    public void WhatIsMissingNullOrUnknownLeavesTheDefaults()
    {
        // Encoding.UTF8 puts a byte order mark in front here, which the reader must accept as
        // well. The null entry among the boxes is dropped, which is why one of two is left.
        File.WriteAllText(SavePath, """
            {"Progression": {"Money": 7.5, "StoreName": null, "RoomDataList": null, "Pets": [1],
                "BoxDataList": [null, {"pos": {"x": 1e999, "y": 2}, "rot": {"w": 1}}],
                "DisplayDataList": [{"displayProductQuantityList": [{"productID": 3, "displayProductArray": null}]}]},
             "Tutorial": null, "Weather": {}}
            """, Encoding.UTF8);
        var saves = rig.Launch();
        var game = saves.Progression;

        Assert.Equal((7.5f, 50, ""), (game.Money, game.Energy, game.StoreName));
        Assert.Equal((-1, true), (saves.Tutorial.Step, saves.Settings.Music));
        Assert.Empty(game.RoomDataList);
        var box = Assert.Single(game.BoxDataList);
        // The rotation gives w alone; x, y and z default to 0, which makes it the identity.
        Assert.Equal((-1, 2, Quaternion.Identity), (box.productID, box.pos.Y, box.rot));
        Assert.Equal(0, game.DisplayDataList[0].displayProductQuantityList[0].Quantity);
        Assert.Empty(rig.Folder.Reports);
    }

    /// <summary>
    /// Unlike missing or null parts, these texts are refused as a whole: they break off, repeat a
    /// key, hold a value of the wrong kind or lack a Progression spelt with its capital. Taking
    /// Money 9 out of one of them would show as a balance other than 111.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"progression": {"Money": 9}}""")]
    [InlineData("""{"Progression": {"Money": 9""")]
    [InlineData("""{"Progression": {"StoreName": "\ud800"}}""")]
    [InlineData("""{"Progression": {"Money": 9}, "Tutorial": 4}""")]
    [InlineData("""{"Progression": {"Money": "lots"}}""")]
    [InlineData("""{"Progression": {"BoxDataList": [{"pos": [1, 2, 3]}]}}""")]
    [InlineData("""{"Progression": {"Money": 9, "CurrentDay": 4}, "Progression": {"Money": 1}}""")]
    [InlineData("""{"Progression": {"Money": 9, "Money": 1}}""")]
    public void ADamagedSaveIsKeptAsideAndTheBackupOrANewGameLoads(string damaged)
    {
        File.WriteAllText(SavePath, damaged);
        File.WriteAllText(SavePath + ".bak", """{"Progression": {"Money": 111, "CurrentDay": 6}}""");
        var saves = rig.Launch();
        Assert.Equal(111, saves.Progression.Money);
        Assert.EndsWith("loading the backup.", Assert.Single(rig.Folder.Reports));
        rig.Run(2);
        Assert.Equal(["Save was damaged: back on day 6"], rig.Notifications);

        // With both files unreadable a new game starts at 250, and the second report joins the
        // first.
        File.WriteAllText(SavePath, "second");
        File.WriteAllText(SavePath + ".bak", "third");
        saves = rig.Launch();
        Assert.Equal((250, 2), (saves.Progression.Money, rig.Folder.Reports.Count));
        rig.Run(2);
        Assert.Equal(["Save was damaged: a new game begins"], rig.Notifications);
        // Further saves write to save.json again and must leave the copies set aside alone. The
        // numbers count up for one file name, so the backup's first copy is 1 again.
        for (int i = 0; i < 3; i++) saves.Save();

        string[] kept = ["save.json.damaged-1", "save.json.damaged-2", "save.json.bak.damaged-1"];
        Assert.Equal([damaged, "second", "third"], kept.Select(name => File.ReadAllText(rig.Folder[name])));
    }

    [Fact]
    public void AMinuteOfPlayIsSavedWithoutTheCloudToo()
    {
        rig.Launch().Progression.Money = 500;
        rig.Run(59);
        Assert.Equal(0, rig.SavesAnnounced);
        rig.Run(1.5f);
        Assert.Equal(1, rig.SavesAnnounced);

        // Killed, with no day's end, purchase, change of focus or quit.
        Assert.Equal(500, rig.Launch().Progression.Money);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldSaveAndIsNotAnnounced()
    {
        var saves = rig.Launch();
        saves.Progression.Money = 1;
        // Losing focus saves, which puts Money 1 on disk before writing is blocked.
        Runtime.Current.SetFocus(false);

        // A folder where the new file is to be written makes the write fail before save.json is
        // touched.
        Directory.CreateDirectory(SavePath + ".new");
        saves.Progression.Money = 2;
        saves.Save();
        rig.Run(2);
        saves.Save();
        rig.Run(4);

        Assert.Equal(1, rig.SavesAnnounced);
        Assert.Equal(2, rig.Folder.Reports.Count(report => report.StartsWith("Could not save")));
        Assert.Equal(["Can't save: your progress is not being kept!"], rig.Notifications);
        Assert.Equal(1, rig.Launch().Progression.Money);
    }

    [Fact]
    public void ThePlayerIsRemindedThatNothingIsKeptUntilASaveSucceeds()
    {
        rig.Launch();
        rig.Services.SaveFile.FailWrites = true;
        Runtime.Current.SetFocus(false);
        rig.Run(45);
        // Three in 45 seconds, so the reminder repeats while saving fails; in the next 45 it must
        // stop.
        Assert.Equal(3, rig.Notifications.Count(text => text == "Can't save: your progress is not being kept!"));

        rig.Services.SaveFile.FailWrites = false;
        Runtime.Current.SetFocus(true);
        rig.Run(45);
        Assert.Equal(3, rig.Notifications.Count);
    }

    /// <summary>
    /// Builds enough records to resemble a long game, with null entries, quotes, an emoji, NaN and
    /// infinity among them, since these are where writing and reading could part.
    /// </summary>
    private static void FillAsLateGame(SaveController saves)
    {
        var game = saves.Progression;
        game.StoreName = "Café \"日本\" 🛒";
        game.BoxDataList.AddRange(Many(150, Box));
        game.BoxDataList[0].pos = new(7.1f, float.NaN, float.NegativeInfinity);
        game.FurnitureDataList.AddRange(Many(200, () => new FurnitureData { pos = Place(), rot = Turn() }));
        game.DisplayDataList.AddRange(Many(30, () => new DisplayData
        {
            displayProductQuantityList =
                Many(8, () => new DisplayProductQuantity { productID = 1, displayProductArray = new int[24] }),
        }));
        game.StorageDataList.AddRange(Many(12, () => new StorageData
        {
            storageBoxQuantityList = Many(6, () => new StorageBoxQuantity
            {
                productID = 1,
                boxID = 2,
                storageBoxArray = [Box(), null, Box(), Box()],
                storageBoxInfoArray = [1, 0, 0, 1],
            }),
        }));
        game.RoomDataList.AddRange(Many(20, () => new RoomData
        {
            roomStatus = RoomStatus.Dirty,
            paintableDataList = Many(6, () => new PaintableData { paintIndexArray = [1, 2] }),
        }));
        game.TrolleyDataList.Add(new() { furnitureBoxArray = [null, new()], furnitureBoxInfoArray = [0, 1] });
        game.DeliveryOrders.Add(new(4, 2, CartProduct.BOX));
        saves.Price.PlayerProductPriceList.AddRange(Many(48, () => new ProductPrice(1, 2.35f)));

        // Calls make once per record, so the list entries do not share one object.
        static List<T> Many<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];
        static BoxData Box() => new() { productID = 1, productCount = 12, pos = Place(), rot = Turn() };
        static Vector3 Place() => new(Rng.Range(-30f, 30f), Rng.Range(0f, 3f), Rng.Range(-30f, 30f));
        static Quaternion Turn() => Rotations.Euler(Place());
    }
}
