namespace Marrowgate.Tests;

/// <summary>Two computers, each with a data folder of its own, that carry a game between them by the cloud.</summary>
public sealed class TwoComputersTests : IDisposable
{
    private const string KeptNotice = "Cloud game loaded; this computer's is kept as ";

    private readonly TempFolder shared = new();

    private static SaveController Saves => SaveController.Instance;

    public void Dispose() => shared.Dispose();

    [Fact]
    public void PlayOnBothWhileTheirCloudsWereOutOfStepIsKept()
    {
        using StateRig a = new(), b = new();
        Launch(a);
        Connect(a);
        Saves.Progression.Money = 300;
        a.Quit();
        KeepInStep(a, b);
        LoadTheCloudsGame(b);
        b.Quit();
        KeepInStep(a, b);

        // Taking turns loses nothing, and so keeps nothing aside.
        Assert.Equal(300, Launch(a).Progression.Money);
        Assert.Empty(a.Notifications.Concat(KeptMoney(a).Select(money => $"{money} kept")));
        a.Quit();

        // Then the tool that keeps the folders in step is offline while both play.
        Launch(a).Progression.Money = 741.5f;
        a.Quit();
        Launch(b).Progression.Money = 710.6f;
        b.Quit();
        KeepInStep(a, b);

        Assert.Equal(710.6f, Launch(a).Progression.Money);
        Assert.Equal([741.5f], KeptMoney(a));
        Assert.Equal([KeptNotice + "save.json.kept-1"], a.Notifications);

        // Each goes on from the other's play, which now holds its own.
        Saves.Progression.Money = 700;
        a.Quit();
        KeepInStep(a, b);
        Assert.Equal(700, Launch(b).Progression.Money);
        Assert.Equal([250], KeptMoney(b));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlayOnBothIsKeptWhenTheSharedSnapshotIsDamaged(bool emptied)
    {
        var settings = new AppSettings { CloudFolder = shared.Path };
        using StateRig a = new(settings), b = new(settings);
        PlayOnFromTheOther(a, b);

        string snapshot = shared[SaveController.CLOUD_FILE_NAME];
        byte[] whole = File.ReadAllBytes(snapshot);
        File.WriteAllBytes(snapshot, whole[..(emptied ? 0 : whole.Length / 2)]);
        Launch(a).Progression.Money = 600;
        Assert.Equal(emptied ? [] : ["Damaged cloud save set aside"], a.Notifications);
        a.Quit();

        Assert.Equal(600, Launch(b).Progression.Money);
        Assert.Equal([250, 710.6f], KeptMoney(b));
        Assert.Equal([KeptNotice + "save.json.kept-2"], b.Notifications);
    }

    [Fact]
    public void AKeptGamePutBackByThePlayerIsKeptAgainRatherThanWrittenOverByALaterTurn()
    {
        var settings = new AppSettings { CloudFolder = shared.Path };
        using StateRig a = new(settings), b = new(settings);
        PlayOnFromTheOther(a, b);
        File.WriteAllBytes(shared[SaveController.CLOUD_FILE_NAME], []);
        Launch(a).Progression.Money = 600;
        a.Quit();
        Launch(b);
        b.Quit();
        Launch(a).Progression.Money = 650;
        a.Quit();

        // The player puts back what B played while the cloud's copy was gone, as a kept game invites.
        File.Move(b.Folder["save.json.kept-2"], b.Folder["save.json"], overwrite: true);
        Assert.Equal(650, Launch(b).Progression.Money);
        Assert.Equal([250, 710.6f], KeptMoney(b));
        Assert.Equal([KeptNotice + "save.json.kept-2"], b.Notifications);
    }

    [Fact]
    public void ACountOfSavesAtTheIntegersLimitStaysThereRatherThanPassForFewerThanAnyOther()
    {
        using StateRig a = new();
        string me = a.Launch().Progression.SaveCounts.Keys.Single();
        Saves.Progression.SaveCounts[me] = int.MaxValue;
        a.Quit();
        Assert.Equal(int.MaxValue, Launch(a).Progression.SaveCounts[me]);
    }

    /// <summary>One computer connects its new game to the shared folder; the other takes it up and plays on.</summary>
    private static void PlayOnFromTheOther(StateRig first, StateRig other)
    {
        Launch(first);
        Connect(first);
        first.Quit();
        LoadTheCloudsGame(other);
        Saves.Progression.Money = 710.6f;
        other.Quit();
    }

    private static SaveController Launch(StateRig computer)
    {
        computer.Launch();

        // Long enough for the notices of the launch to show.
        computer.Run(2);
        return Saves;
    }

    private static void Connect(StateRig computer)
    {
        Saves.ConnectToCloudSave();
        computer.Run(0.2f);
    }

    /// <summary>Connects a computer that has a new game of its own, and takes the cloud's game in its place.</summary>
    private static void LoadTheCloudsGame(StateRig computer)
    {
        Launch(computer);
        Connect(computer);
        Saves.LoadCloudSaveFile();
        computer.Run(0.2f);
    }

    /// <summary>The money of each game that a computer kept aside, oldest first.</summary>
    private static List<float> KeptMoney(StateRig computer) =>
    [
        .. Directory.GetFiles(computer.Folder.Path, "save.json.kept-*").Order()
            .Select(kept => SaveFormat.Local.Read(File.ReadAllBytes(kept))!.progression.Money),
    ];

    /// <summary>What a tool does that keeps the cloud folders of the computers in step: the newer file wins.</summary>
    private static void KeepInStep(StateRig one, StateRig other)
    {
        string[] folders = [one.Folder["cloud"], other.Folder["cloud"]];
        foreach (string folder in folders) Directory.CreateDirectory(folder);
        var names = folders.SelectMany(Directory.GetFiles).Select(Path.GetFileName).Distinct().OfType<string>();
        foreach (string name in names.ToList())
        {
            var copies = folders.Select(folder => Path.Combine(folder, name)).OrderBy(File.GetLastWriteTimeUtc);
            string older = copies.First(), newer = copies.Last();
            File.Copy(newer, older, overwrite: true);
            File.SetLastWriteTimeUtc(older, File.GetLastWriteTimeUtc(newer));
        }
    }
}
