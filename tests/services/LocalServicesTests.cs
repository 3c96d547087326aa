/*
 * Tests how the save, the preferences and the folder lock behave on a real disk when writes are
 * cut short, files are damaged or a folder cannot be used. Each test works in its own TempFolder,
 * which also collects the problems reported meanwhile, so an empty Reports means nothing went
 * wrong unnoticed. A restart is played by making a new LocalSaveFile or LocalPreferences over the
 * same folder.
 */
using System.Text;

namespace Marrowgate.Tests;

public sealed class LocalServicesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no files or reports pass from one
    /// to another.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task AKillAtAnyMomentWouldFindAWholeSave()
    {
        const int Size = 200_000;
        var file = new LocalSaveFile(folder.Path);
        file.Write(new byte[Size]);
        var saving = Task.Run(() =>
        {
            // Each round repeats a single byte, so a file mixing two rounds holds more than one
            // value.
            for (byte round = 1; round <= 60; round++) file.Write([.. Enumerable.Repeat(round, Size)]);
        });
        while (!saving.IsCompleted)
        {
            // The sharing flags let the writer replace or rename the file while it is being read;
            // without them Windows would refuse it.
            using var onDisk =
                File.Open(file.FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var seen = new byte[Size];
            // Throws if the file is shorter than Size, so a truncated save fails the test as well.
            onDisk.ReadExactly(seen);
            Assert.False(seen.AsSpan().ContainsAnyExcept(seen[0]));
        }
        await saving;
        Assert.Empty(folder.Reports);
        // The save ends at round 60, and the backup is one write behind it.
        Assert.Equal(59, File.ReadAllBytes(folder["save.json.bak"])[0]);
    }

    [Fact]
    public async Task ABackupIsThereAtEveryMoment()
    {
        var file = new LocalSaveFile(folder.Path);
        file.Write([0]);
        // The first write has nothing before it to back up; only the second creates the backup
        // that must then never vanish.
        file.Write([1]);
        var saving = Task.Run(() =>
        {
            for (int round = 0; round < 300; round++) file.Write([(byte)round]);
        });
        int seen = 0;
        for (; !saving.IsCompleted; seen++) Assert.True(File.Exists(folder["save.json.bak"]), $"Gone at look {seen}");
        await saving;
        Assert.Empty(folder.Reports);
    }

    [Fact]
    public void WhatAKillLeavesBehindIsHarmless()
    {
        // Killed in mid-write, after an earlier run had set a damaged save aside.
        File.WriteAllText(folder["save.json.bak"], "old");
        File.WriteAllText(folder["save.json.new"], "a much longer one, cut o");
        var file = new LocalSaveFile(folder.Path);
        // There is no save.json, so the backup is read, and the unfinished draft is removed
        // without being used.
        Assert.Equal("old", file.Read(Encoding.ASCII.GetString)?.Content);
        Assert.False(File.Exists(folder["save.json.new"]));

        file.Write("new"u8.ToArray());
        Assert.Equal("new", file.Read(Encoding.ASCII.GetString)?.Content);
        Assert.Empty(folder.Reports);
    }

    // A save with a backup is replaced in three steps: its draft is written, the save is linked as the backup's draft,
    // and the save's draft renamed over the save; last the backup's draft is renamed over the backup. A copy stands in
    // for the link: it holds the same bytes, and every system can make one.
    [Theory]
    [InlineData("draft written", "1", "0")]
    [InlineData("backup linked", "1", "0")]
    [InlineData("save renamed", "2", "1")]
    public void AKillAtEachStepOfASaveKeepsTheSaveAndTheBackupBeforeIt(string cut, string loaded, string backup)
    {
        var file = new LocalSaveFile(folder.Path);
        file.Write("0"u8.ToArray());
        file.Write("1"u8.ToArray());
        if (cut != "draft written") File.Copy(file.FilePath, folder["save.json.bak.new"]);
        File.WriteAllText(folder["save.json.new"], "2");
        if (cut == "save renamed") File.Move(folder["save.json.new"], file.FilePath, overwrite: true);

        // Stands for the next run, which finds the folder as the kill left it.
        file = new LocalSaveFile(folder.Path);
        Assert.Equal(loaded, file.Read(Encoding.ASCII.GetString)?.Content);
        Assert.Equal(backup, File.ReadAllText(folder["save.json.bak"]));

        file.Write("3"u8.ToArray());
        // The next write backs up whatever was loaded, 1 or 2 depending on the cut, and clears
        // both leftover drafts.
        Assert.Equal(loaded, File.ReadAllText(folder["save.json.bak"]));
        Assert.Equal(["save.json", "save.json.bak"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        Assert.Empty(folder.Reports);
    }

    [Fact]
    public void AFailedWriteLeavesNoDraft()
    {
        // Whatever stops it, a full disk among others, the part that was written must not hold on to the room.
        Directory.CreateDirectory(folder["save.json/taken"]);
        Assert.False(new LocalSaveFile(folder.Path).Write(new byte[100_000]));
        Assert.Equal(["save.json"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstEnds()
    {
        // The lock is held from construction until Dispose, so the last line has to succeed.
        using (new LocalServices(folder.Path, new()))
        {
            Assert.Throws<DataFolderInUseException>(() => new LocalServices(folder.Path, new()));
        }
        new LocalServices(folder.Path, new()).Dispose();
    }

    [Fact]
    public void ALockThatIsNoFileRefusesEveryCopy()
    {
        Directory.CreateDirectory(folder["lock"]);
        var refusal = Assert.Throws<DataFolderInUseException>(() => new LocalServices(folder.Path, new()));
        Assert.Contains($"the folder {folder["lock"]} is in the way", refusal.Message);
        // The refused copy must add nothing to the folder beside the blocking one.
        Assert.Single(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void AFolderThatCannotBeMadeFailsOnlyTheWrites()
    {
        File.WriteAllText(folder["taken"], "");
        // A file named "taken" is in the way, so no folder can be made beneath it; construction
        // still succeeds.
        using var services = new LocalServices(folder["taken/data"], new());
        using var sandbox = new Sandbox();
        bool? signedIn = null;

        Assert.Null(services.SaveFile.Read(bytes => bytes));
        Assert.False(services.SaveFile.Write([1]));
        services.Preferences.SetInt("Choice", 1);
        services.Account.SignIn(interactive: true, result => signedIn = result);
        // The answer comes only when the sandbox runs, never from within SignIn.
        Assert.Null(signedIn);
        sandbox.Run(0.1f);

        // The preference reads back as 1 from memory, although it could not be stored.
        Assert.Equal((false, 1, 3), (signedIn, services.Preferences.GetInt("Choice"), folder.Reports.Count));
    }

    /// <summary>
    /// An empty file, a JSON null, and a string where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Choice": "yes"}""")]
    public void DamagedPreferencesAreKeptAsideAndStartAfresh(string text)
    {
        File.WriteAllText(folder["preferences.json"], text);
        var preferences = new LocalPreferences(folder.Path);
        Assert.Equal((0, true), (preferences.GetInt("Choice"), preferences.FoundDamage));

        // Writing afresh must not touch the damaged text, which is compared at the end.
        preferences.SetInt("Choice", 3);
        preferences = new LocalPreferences(folder.Path);
        Assert.Equal((3, false), (preferences.GetInt("Choice"), preferences.FoundDamage));
        Assert.Equal(text, File.ReadAllText(folder["preferences.json.damaged-1"]));
    }

    [Fact]
    public void AFolderInThePlaceOfThePreferencesIsSetAsideAsADamagedFileIs()
    {
        Directory.CreateDirectory(folder["preferences.json/kept"]);
        var preferences = new LocalPreferences(folder.Path);
        Assert.Equal((0, true), (preferences.GetInt("Choice"), preferences.FoundDamage));
        Assert.True(Directory.Exists(folder["preferences.json.damaged-1/kept"]));

        preferences.SetInt("Choice", 3);
        Assert.Equal(3, new LocalPreferences(folder.Path).GetInt("Choice"));
        Assert.Contains("It is a folder", folder.Reports[0]);
    }

    [Fact]
    public void OnlyTheLatestGamesKeptAsideStayAndNothingDamagedGoes()
    {
        var file = new LocalSaveFile(folder.Path);
        Assert.Equal("save.json.damaged-1", file.KeepCopy([0], damaged: true));
        // ToList runs the twelve calls once, here; left lazy, each later use of names would make
        // more copies.
        var names = Enumerable.Range(1, 12).Select(round => file.KeepCopy([(byte)round], damaged: false)).ToList();
        Assert.Equal(Enumerable.Range(1, 12).Select(n => $"save.json.kept-{n}"), names);

        var left = Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order();
        // Of twelve copies the ten latest stay, kept-3 to kept-12, and the damaged one is not
        // counted among them. Both sides are sorted as text, where kept-10 comes before kept-3.
        Assert.Equal(["save.json.damaged-1", .. names[2..].Order()], left);
        Assert.Equal([3], File.ReadAllBytes(folder["save.json.kept-3"]));

        // A copy that the player removed leaves no gap for the next to fill, which would pass for the oldest.
        File.Delete(folder["save.json.kept-3"]);
        Assert.Equal("save.json.kept-13", file.KeepCopy([13], damaged: false));
        // Nine copies were left after the deletion, so the new one makes ten and pushes none out.
        Assert.Equal(10, Directory.GetFiles(folder.Path, "save.json.kept-*").Length);
    }

    [Fact]
    public void AComputerKeepsItsIDButACopyOfItsFolderMakesAnother()
    {
        int id = new LocalPreferences(folder.Path).ComputerID;
        Assert.NotEqual(0, id);
        Assert.Equal(id, new LocalPreferences(folder.Path).ComputerID);

        Directory.CreateDirectory(folder["copy"]);
        File.Copy(folder["preferences.json"], folder["copy/preferences.json"]);
        var copied = new LocalPreferences(folder["copy"]);
        // The copied file holds the first ID, so something besides its content must tell the
        // folders apart.
        Assert.NotEqual(id, copied.ComputerID);
        // The new ID is stored in the copy, and the original keeps its own.
        Assert.Equal(copied.ComputerID, new LocalPreferences(folder["copy"]).ComputerID);
        Assert.Equal(id, new LocalPreferences(folder.Path).ComputerID);
    }
}
