/*
 * Tests the save controller on its own rig, below the level of the screens: where a save goes,
 * which copy loads, and what is kept when the two disagree. Launch starts the game again on the
 * same folder, optionally with one kind of account call failing, and the count of announced saves
 * starts over with it. A typical test connects, changes the money, saves or tampers with the
 * snapshot, launches again and sees which amount comes back. Connect and Save run the game
 * briefly, because the cloud part completes only in later frames.
 */
using System.Text.Json;

namespace Marrowgate.Tests;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// The test framework creates this class anew for each case, so every case has a folder of its
    /// own.
    /// </summary>
    private readonly StateRig rig = new();

    /// <summary>
    /// Looked up on each use, so that it follows the controller of the latest launch.
    /// </summary>
    private static SaveController Saves => SaveController.Instance;

    private string SnapshotPath => rig.Folder["cloud/SaveFile.svx"];

    private float SnapshotMoney => SaveFormat.Cloud.Read(File.ReadAllBytes(SnapshotPath))!.progression.Money;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ConnectingWritesTheSnapshotInItsAgreedForm()
    {
        rig.Launch().Progression.StoreName = "Zoë";
        Saves.Progression.BoxDataList.Add(new() { boxSize = BoxSize._8x8x8, pos = new(1, 2, 3) });
        Saves.Progression.DisplayDataList.Add(new());
        Connect();

        string text = File.ReadAllText(SnapshotPath);
        // The pattern fixes the order of the sections, with progression first and permissions
        // last. A dot matches no line break, so the text up to there must also be on a single
        // line.
        Assert.Matches(
            """^{"progression":{"IsNew":true,.*"tutorial".*"objective".*"price".*"settings".*"permissions":""", text);
        Assert.Contains(@"Zo\u00EB", text);
        Assert.Contains("""[{"productID":-1,"productCount":0,"isOpen":false,"boxSize":4,"pos":""", text);
        Assert.Contains("""{"x":1,"y":2,"z":3},"rot":{"x":0,"y":0,"z":0,"w":0}}]""", text);
        Assert.Contains("""DisplayDataList":[{"furnitureID":-1,"isThrown":false,"pos":""", text);
        Assert.Equal(1, rig.SavesAnnounced);
        // The choice of cloud saving has to outlive the run in which it was made.
        Assert.True(rig.Launch().UseCloudSave);
    }

    [Theory]
    [InlineData(AccountCalls.SignIn, false, 1, 0)]
    [InlineData(AccountCalls.List, true, 1, 1)]
    [InlineData(AccountCalls.None, false, 0, 1)]
    public void ConnectingEndsInASaveOrAConflict(AccountCalls failing, bool connected, int saved, int conflicts)
    {
        PutSnapshot(money: 900, age: TimeSpan.FromDays(1));
        int raised = 0;
        // A failed sign-in saves to the file alone. A failed listing hides the old snapshot, so
        // the login goes through, and the save that follows is the one to meet it and raise the
        // conflict. With nothing failing the conflict comes first and nothing is saved yet. The
        // foreign 900 survives all three.
        rig.Launch(failing).OnConflictOccured += (_, _) => raised++;
        Connect();
        Assert.Equal((connected, saved, conflicts), (Saves.UseCloudSave, rig.SavesAnnounced, raised));
        Assert.Equal(900, SnapshotMoney);
    }

    [Theory]
    [InlineData(AccountCalls.SignIn)]
    [InlineData(AccountCalls.Open)]
    [InlineData(AccountCalls.Read)]
    public void AFailedCloudReadLosesNothing(AccountCalls failing)
    {
        rig.Launch();
        Connect();
        Saves.Progression.Money = 500;
        // Automatic saves come a minute apart: none by 59 seconds, one shortly after 60. That save
        // is the only one to carry the 500.
        rig.Run(59);
        Assert.Equal(1, rig.SavesAnnounced);
        rig.Run(1.5f);
        Assert.Equal(2, rig.SavesAnnounced);

        Assert.Equal((true, 500), (rig.Launch(failing).InitialLoad, Saves.Progression.Money));
    }

    [Theory]
    [InlineData(AccountCalls.SignIn, true)]
    [InlineData(AccountCalls.Open, true)]
    [InlineData(AccountCalls.Read, true)]
    [InlineData(AccountCalls.Read, false)]
    public void AnUnreadSnapshotIsReplacedOnlyIfItIsOurOwnOrThePlayerSaysSo(AccountCalls failing, bool isForeign)
    {
        rig.Launch();
        Connect();
        // Written after the login, so this computer believes the cloud is its own until it reads
        // the game inside.
        if (isForeign) PutSnapshot(money: 900, age: TimeSpan.Zero);
        rig.Launch(failing).Progression.Money = 500;
        Save();
        rig.Services.Account.Failing = AccountCalls.None;
        Save();
        // Both saves are announced because the local file took them. The snapshot gets the second
        // only when it was this computer's own.
        Assert.Equal((isForeign ? 900 : 500, 2), (SnapshotMoney, rig.SavesAnnounced));

        // By now the file is the later of the two, which is still no leave to overwrite.
        int conflicts = 0;
        rig.Launch().OnConflictOccured += (_, _) => conflicts++;
        Save();
        Assert.Equal(isForeign ? (900f, 1) : (500f, 0), (SnapshotMoney, conflicts));

        // Leave to overwrite is lasting: the ordinary save after it also goes to the cloud, with
        // no new question.
        Saves.OverrideCloudSaveFile();
        rig.Run(0.2f);
        Saves.Progression.Money = 600;
        Save();
        Assert.Equal(600, SnapshotMoney);
    }

    [Theory]
    [InlineData(AccountCalls.Open, false, 1, 500)]
    [InlineData(AccountCalls.Commit, false, 1, 500)]
    [InlineData(AccountCalls.None, true, 1, 500)]
    [InlineData(AccountCalls.Commit, true, 0, 250)]
    public void ASaveIsAnnouncedOnceIfEitherCopyTookItAndThatCopyLoads(
        AccountCalls failing, bool fileFails, int announced, float money)
    {
        // This first run puts the starting 250 into both copies, which is what must load when the
        // later save reaches neither.
        rig.Launch();
        Connect();
        rig.Launch(failing).Progression.Money = 500;
        rig.Services.SaveFile.FailWrites = fileFails;
        Runtime.Current.Quit();

        // The count is read before the launch on its right, which would start it over.
        Assert.Equal((announced, money), (rig.SavesAnnounced, rig.Launch().Progression.Money));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"progression": {"Money": 9""")]
    public void AnUnusableSnapshotGivesWayToTheFile(string text)
    {
        rig.Launch().Progression.Money = 500;
        Connect();
        // The broken text is newer than the local file, so going by time alone would choose it.
        File.WriteAllText(SnapshotPath, text);
        Assert.Equal(500, rig.Launch().Progression.Money);
    }

    [Fact]
    public void ASnapshotFromAheadNeverCostsThePlayOnThisComputer()
    {
        // The snapshots below carry this same game on, so they count as later turns of it and not
        // as a foreign game.
        string game = rig.Launch().Progression.GameID;
        Connect();

        // Another computer, whose clock is a day ahead, saved a later turn of the game that this one had caught up with.
        PutSnapshot(money: 800, age: -TimeSpan.FromDays(1), game);
        Assert.Equal(800, rig.Launch().Progression.Money);

        // Then this one played on while the cloud took nothing, and the other saved again.
        rig.Launch(AccountCalls.Commit).Progression.Money = 500;
        Save();
        PutSnapshot(money: 900, age: -TimeSpan.FromDays(1), game);
        Assert.Equal(900, rig.Launch(AccountCalls.Commit).Progression.Money);
        // A single kept file also shows that taking the 800 set nothing aside, as this computer
        // had no play of its own to lose then.
        var kept = Assert.Single(Directory.GetFiles(rig.Folder.Path, "save.json.*-*"));
        Assert.EndsWith(".kept-1", kept);
        Assert.Equal(500, SaveFormat.Local.Read(File.ReadAllBytes(kept))!.progression.Money);

        // What is played on the snapshot stays the game to load while the cloud still takes nothing.
        Saves.Progression.Money = 950;
        Save();
        // The snapshot is stamped a day ahead throughout, yet the 950 played on top of it wins,
        // with the cloud failing and with it working again.
        Assert.Equal(950, rig.Launch(AccountCalls.Commit).Progression.Money);
        Assert.Equal(950, rig.Launch().Progression.Money);
    }

    [Fact]
    public void TheFileIsMarkedAsAheadOfTheSnapshotBeforeItIsWritten()
    {
        rig.Launch();
        Connect();
        int? mark = null;
        // Takes the mark at the first Saving event and ignores later ones. It is read from the
        // preferences on disk, so a mark held only in memory would not pass.
        rig.Launch(AccountCalls.Commit).Saving += (_, _) => mark ??= Preference("FileAhead");
        Save();

        // A kill while the file is written then leaves it marked, and a snapshot from elsewhere cannot replace it unkept.
        Assert.Equal(1, mark);
    }

    [Fact]
    public void ADamagedSnapshotIsKeptAsideAndTheBackupBesideItIsNotRotatedAway()
    {
        rig.Launch().Progression.Money = 500;
        Connect();
        Save();
        // The second save created this backup. Rotating the damaged snapshot into its place would
        // destroy the last good copy, so its bytes are compared after each repair.
        byte[] backup = File.ReadAllBytes(SnapshotPath + ".bak");
        File.WriteAllText(SnapshotPath, """{"progression": {"Money": 9""");

        rig.Launch();
        rig.Run(2);
        Assert.Equal(["Damaged cloud save set aside"], rig.Notifications);
        Assert.Equal("""{"progression": {"Money": 9""", File.ReadAllText(SnapshotPath + ".damaged-1"));
        Save();
        Assert.Equal(500, SnapshotMoney);
        Assert.Equal(backup, File.ReadAllBytes(SnapshotPath + ".bak"));

        // One that is damaged while the game runs is set aside before it can be saved over.
        File.WriteAllText(SnapshotPath, "{");
        Saves.Progression.Money = 600;
        Save();
        // The second damaged text gets the next number instead of replacing the first.
        Assert.Equal((600, "{"), (SnapshotMoney, File.ReadAllText(SnapshotPath + ".damaged-2")));
        Assert.Equal(backup, File.ReadAllBytes(SnapshotPath + ".bak"));
    }

    [Fact]
    public void ThePlayerIsToldOfDamagedPreferences()
    {
        rig.Launch();
        Connect();
        File.WriteAllText(rig.Folder["preferences.json"], """{"UseCloudSave": 1""");
        // The cut-off text cannot be read, so the setting falls back to off in spite of the 1 it
        // shows.
        Assert.False(rig.Launch().UseCloudSave);
        rig.Run(2);
        Assert.Equal(["Damaged preferences set aside"], rig.Notifications);
    }

    [Fact]
    public void LoadingTheCloudCopyTakesEvenAnOlderSnapshotForGood()
    {
        PutSnapshot(money: 900, age: TimeSpan.FromDays(1));
        var saves = rig.Launch();
        // Gives the local file the 250 that is expected in the kept copy at the end.
        saves.Save();
        Connect();
        var sceneBefore = Scene.Current;

        saves.LoadCloudSaveFile();
        // Losing focus normally saves. In the middle of a load that would put the old game over
        // the chosen one, and the count of 1 below, from the earlier save alone, shows that it did
        // not.
        Runtime.Current.SetFocus(false);
        Assert.False(saves.InitialLoad);
        rig.Run(0.2f);

        Assert.Same(saves, Saves);
        Assert.NotSame(sceneBefore, Scene.Current);
        Assert.Equal((true, 900, 1), (saves.InitialLoad, saves.Progression.Money, rig.SavesAnnounced));
        // The snapshot is still older by a day, so the choice must hold in the next run without
        // being judged by time again.
        Assert.Equal(900, rig.Launch().Progression.Money);
        var kept = SaveFormat.Local.Read(File.ReadAllBytes(rig.Folder["save.json.kept-1"]));
        Assert.Equal(250, kept!.progression.Money);
    }

    /// <summary>
    /// Reads the file rather than the running game, and throws when the file lacks the name.
    /// </summary>
    private int Preference(string name) =>
        JsonDocument.Parse(File.ReadAllBytes(rig.Folder["preferences.json"])).RootElement.GetProperty(name).GetInt32();

    private void Connect()
    {
        Saves.ConnectToCloudSave();
        rig.Run(0.2f);
    }

    private void Save()
    {
        Saves.Save();
        rig.Run(0.2f);
    }

    /// <param name="game">The game that the snapshot carries on; by default none that this computer has seen.</param>
    private void PutSnapshot(int money, TimeSpan age, string game = "another")
    {
        // The folder may not exist before the first login. Only money and game identity are
        // written, and the time is set last because writing changes it; a negative age puts it in
        // the future.
        Directory.CreateDirectory(rig.Folder["cloud"]);
        File.WriteAllText(SnapshotPath, $$"""{"progression": {"Money": {{money}}, "GameID": "{{game}}" } }""");
        File.SetLastWriteTimeUtc(SnapshotPath, DateTime.UtcNow - age);
    }
}
