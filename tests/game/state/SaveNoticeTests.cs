namespace Marrowgate.Tests;

/// <summary>What the notification line tells of the saves on this computer, in the real game.</summary>
public sealed class SaveNoticeTests
{
    private const string CantSave = "Can't save: your progress is not being kept!";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveThatCantBeKeptIsToldAsTheWorldShowsAndUntilOneIsKept(bool folderInTheWay)
    {
        // A folder where the save goes, or a data folder that takes no writes at all, as a full or read-only one.
        using var game = new Playtest();
        string path = Path.Combine(game.DataFolder, "save.json");
        if (folderInTheWay) Directory.CreateDirectory(path);
        else (game.Services.SaveFile.FailWrites, game.Services.Preferences.FailWrites) = (true, true);
        game.EnterWorld(Playtest.SkipIntroductions).Wait(1);
        Assert.Equal([CantSave], game.Notifications);

        game.Wait(20);
        Assert.Equal(2, game.Notifications.Count(text => text == CantSave));

        if (folderInTheWay) Directory.Delete(path);
        else game.Services.SaveFile.FailWrites = false;
        game.Runtime.SetFocus(false);
        game.Wait(45);
        Assert.Equal(2, game.Notifications.Count(text => text == CantSave));
    }

    [Fact]
    public void ADamagedBackupIsSetAsideBeforeTheFirstSaveCanWriteOverIt()
    {
        using var game = Playtest.Start(save => save.Progression.Money = 321);
        string backup = Path.Combine(game.DataFolder, "save.json.bak");
        const string Cut = """{"Progression": {"Money": 1""";
        game.Restart(() => File.WriteAllText(backup, Cut)).Wait(1);

        Assert.Equal(321, game.Progression.Money);
        Assert.Equal(["Damaged backup set aside"], game.Notifications);
        Assert.Equal(Cut, File.ReadAllText(backup + ".damaged-1"));
        Assert.Equal(321, SaveFormat.Local.Read(File.ReadAllBytes(backup))!.progression.Money);
    }
}
