/*
 * Plays cloud saving through the settings page, from the login to the questions and notices the
 * player sees. Connect starts a game with a known amount of money and logs it in, and that amount
 * then tells whose save lies in the cloud: 111 for the first game, 222 for the other, 333 for an
 * altered turn. Tests act as the second computer either by connecting another game or by writing
 * the snapshot file directly. Saves finish some frames after they are asked for, so a short wait
 * comes before each look at the file.
 */
using System.Runtime.CompilerServices;

namespace Marrowgate.Tests;

/// <summary>Two computers, each with a data folder of its own, that share one cloud folder.</summary>
public sealed class CloudFlowTests : IDisposable
{
    private readonly TempFolder shared = new();

    /// <summary>
    /// Reads the file anew at each call, so it shows what has reached the folder and not what a
    /// running game believes.
    /// </summary>
    private float CloudMoney =>
        SaveFormat.Cloud.Read(File.ReadAllBytes(shared[SaveController.CLOUD_FILE_NAME]))!.progression.Money;

    public void Dispose() => shared.Dispose();

    [Fact]
    public void TheFirstConnectsAndTheSecondMustChooseToOverwrite()
    {
        using (var first = Connect(money: 111))
        {
            Assert.True(first.Player.CanPress("Manual Save"));
            Assert.DoesNotContain("Saving…", first.ScreenTexts);
        }
        // The first game is disposed by now and only its snapshot remains, so the second login
        // meets a cloud file it did not write.
        using var second = Connect(money: 222);
        Assert.Contains("The cloud already holds a game", second.ScreenTexts);

        // A save on the way past puts the question away unanswered, which is no leave to overwrite.
        second.Runtime.SetFocus(true);
        second.Player.Press("Manual Save").Wait(0.2f);
        Assert.Equal(111, CloudMoney);

        second.Player.Press("Overwrite it").Wait(0.2f);
        Assert.Equal(222, CloudMoney);
        Assert.DoesNotContain("The cloud already holds a game", second.ScreenTexts);
    }

    [Fact]
    public void ASaveThatReachesNeitherCopySaysSoUntilOneDoes()
    {
        // With both copies failing nothing is kept, which is the one case that counts as a failed
        // save.
        using var game = Connect(money: 111);
        (game.Services.SaveFile.FailWrites, game.Services.Account.Failing) = (true, AccountCalls.Commit);
        game.Player.Press("Manual Save").Wait(0.2f);
        Assert.Equal(["Could not save"], game.ScreenTexts.Intersect(["Saving…", "Could not save"]));

        // The cloud still refuses here; the local file alone is enough to clear the message.
        game.Services.SaveFile.FailWrites = false;
        game.Player.Press("Manual Save").Wait(0.2f);
        Assert.DoesNotContain("Could not save", game.ScreenTexts);
    }

    [Fact]
    public void LoadingBringsTheOtherGameAndLeavesNothingOfTheOldScene()
    {
        Connect(money: 111).Dispose();
        using var second = Connect(money: 222);
        // Opens the store, the computer, an advert and the settings first, so that the old scene
        // has been in use before the watch on it begins.
        second.Player.Press("Close").OpenStore().Press("Computer").Wait(1).Strike(Key.Escape).Wait(1)
            .Press("Speed ×2").WatchAd().Wait(20).Press("Settings");
        var oldScene = Watch(second);
        second.Player.Press("Load cloud save");
        second.EnterWorld();

        // The money proves which game was loaded, and the scale of 1 that the speed-up did not
        // carry over into it.
        Assert.Equal((111, 1, 0.85f), (second.Progression.Money, Time.Scale, second.Runtime.Video.ResolutionScale));
        second.Player.Press("Speed ×2").WatchAd().Press("Settings").Press("Manual Save").Wait(0.2f);
        GC.Collect();
        // A component still alive after the collection is held by something outside its scene.
        // Comparing type names makes a failure say which kinds are held.
        Assert.Empty(oldScene.Select(old => old.Target?.GetType().Name).OfType<string>().Distinct());
    }

    [Fact]
    public void AnotherStoresLaterGameFromTheCloudTakesOverOnlyOnceThisOneIsKept()
    {
        using var game = Connect(money: 111);
        // The snapshot is put in place between the two runs, with a later time than this
        // computer's last save.
        game.Restart(() => PutOtherStore(DateTime.UtcNow));
        Assert.Equal(222, game.Progression.Money);
        game.Wait(2);
        Assert.Contains("Cloud game loaded; this computer's is kept as save.json.kept-1", game.Notifications);

        // A session and more, which moves both the save and its backup on.
        game.Restart().Restart();
        var kept = Assert.Single(Directory.GetFiles(game.DataFolder, "save.json.*-*"));
        Assert.Equal((111, "save.json.kept-1"), (Money(kept), Path.GetFileName(kept)));
        // The backup holds the other game as well by now, so the kept file is the last local trace
        // of the 111.
        Assert.Equal(222, Money(Path.Combine(game.DataFolder, "save.json.bak")));
    }

    [Fact]
    public void AnotherStoresEarlierGameInTheCloudIsToldAsTheWorldShowsAndPutToThePlayerInTheSettings()
    {
        using var game = Connect(money: 111);
        game.Player.Press("Close");
        // A day older than this computer's save, the other game is not loaded, yet being older
        // does not make it free to overwrite: the 222 stays until the player agrees.
        game.Restart(() => PutOtherStore(DateTime.UtcNow - TimeSpan.FromDays(1)));
        Assert.Equal(111, game.Progression.Money);

        game.Wait(1);
        Assert.Equal(["Cloud saving stopped: the cloud holds another game (see Settings)"], game.Notifications);
        game.Player.Press("Settings");
        Assert.Contains("The cloud already holds a game", game.ScreenTexts);
        Assert.Equal(222, CloudMoney);

        game.Player.Press("Overwrite it").Wait(0.2f);
        Assert.Equal(111, CloudMoney);
    }

    [Fact]
    public void ALaterTurnOfThisGameSavedElsewhereIsToldForWhatItIsAndAnEarlierOneIsWrittenOver()
    {
        foreach (bool savedElsewhere in (bool[])[true, false])
        {
            // The second round needs an empty cloud, or its login would meet the 333 left by the
            // first and raise the question.
            File.Delete(shared[SaveController.CLOUD_FILE_NAME]);
            using var game = Connect(money: 111);
            string path = shared[SaveController.CLOUD_FILE_NAME];
            // Both altered turns carry the same money and a fresh write time, so only the save
            // counts can tell them apart. If this computer has counted 2, the cloud shows either 2
            // and one from elsewhere, which is news, or just 1, which is old.
            var turn = SaveFormat.Cloud.Read(File.ReadAllBytes(path))!;
            turn.progression.Money = 333;

            // Another computer that played on counts its own saves; a turn that only went back, as a sync may take
            // it, counts no more than this one holds.
            if (savedElsewhere) turn.progression.SaveCounts["0000beef"] = 1;
            else turn.progression.SaveCounts.Keys.ToList().ForEach(key => turn.progression.SaveCounts[key] -= 1);
            File.WriteAllBytes(path, SaveFormat.Cloud.Write(turn));

            // Regaining focus sets off a save, and that save is what compares the two turns.
            game.Runtime.SetFocus(true);
            game.Wait(2);
            const string Told = "Cloud saving stopped: the cloud holds a later turn of this game (see Settings)";
            Assert.Equal(savedElsewhere, game.Notifications.Contains(Told));
            Assert.Equal(savedElsewhere ? 333 : 111, CloudMoney);
        }
    }

    [Fact]
    public void ACloudThatStopsTakingSavesIsToldOnceAndOnceWhenItTakesThemAgain()
    {
        const string Stopped = "Cloud saving stopped: the cloud can't be reached";
        using var game = Connect(money: 111);
        game.Player.Press("Close");

        // A file in the folder's place, and a folder that refuses writes, as a read-only one does.
        var ways = new (Action Stop, Action Mend)[]
        {
            (() => ReplaceByFile(shared.Path), () => File.Delete(shared.Path)),
            (() => game.Services.Account.Failing = AccountCalls.Commit,
                () => game.Services.Account.Failing = AccountCalls.None),
        };
        foreach (var (stop, mend) in ways)
        {
            game.Notifications.Clear();
            stop();
            SaveTwice();
            mend();
            SaveTwice();
            // Each state is saved twice, so a notice repeated per save would show up as a third or
            // fourth entry.
            Assert.Equal([Stopped, "Cloud saving resumed"], game.Notifications.Where(text => text.StartsWith("Cloud")));
            // Mending the first way only removes the file, so the save itself has to create the
            // folder again for this read to succeed.
            Assert.Equal(111, CloudMoney);
        }

        // One that is gone as the game starts is told as the world shows.
        game.Notifications.Clear();
        game.Restart(() => ReplaceByFile(shared.Path)).Wait(1);
        // The folder is put back before the assertion, so it is there for the clean-up even when
        // the assertion fails.
        File.Delete(shared.Path);
        Directory.CreateDirectory(shared.Path);
        Assert.Equal([Stopped], game.Notifications);

        void SaveTwice()
        {
            for (int i = 0; i < 2; i++)
            {
                // Each round sets off a save by focus and gives it 3.5 seconds to finish and be
                // told.
                game.Runtime.SetFocus(true);
                game.Wait(3.5f);
            }
        }
    }

    /// <summary>
    /// With a plain file at the path, neither opening a file below it nor creating the folder again
    /// can succeed.
    /// </summary>
    private static void ReplaceByFile(string folder)
    {
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "");
    }

    private static float Money(string localSave) =>
        SaveFormat.Local.Read(File.ReadAllBytes(localSave))!.progression.Money;

    /// <summary>Another computer's own game, saved into the shared folder while this one was closed.</summary>
    private void PutOtherStore(DateTime savedAt)
    {
        var other = new CloudSaveContainer { progression = { StoreName = "Elsewhere", Money = 222, IsNew = false } };
        (other.tutorial.Step, other.objective.Step) = ((int)TutorialStep.Finished, 1);
        other.permissions.HasRated = true;
        string path = shared[SaveController.CLOUD_FILE_NAME];
        // The time is set after the write, which would otherwise stamp the file with the present
        // moment.
        File.WriteAllBytes(path, SaveFormat.Cloud.Write(other));
        File.SetLastWriteTimeUtc(path, savedAt);
    }

    // Kept apart, so that no local of the test holds on to the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> Watch(Playtest game) =>
        [.. game.All<Component>().Select(component => new WeakReference(component))];

    /// <summary>
    /// Leaves the settings page open after the login, so callers either read the question there or
    /// press "Close" first. The 0.2 seconds let the login and the first save, or the conflict, come
    /// through.
    /// </summary>
    private Playtest Connect(float money)
    {
        var game = new Playtest(settings: new AppSettings { CloudFolder = shared.Path }).EnterWorld(save =>
        {
            Playtest.SkipIntroductions(save);
            save.FillStore();
            save.Progression.Money = money;
        });
        game.Player.Press("Settings").Press("Cloud Login").Wait(0.2f);
        return game;
    }
}
