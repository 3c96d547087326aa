/*
 * Starts the built program as a child process and judges it from outside: by its exit code, its
 * two output streams, the files in a temporary data folder and the pixels of a virtual display.
 * Tests with a picture send keys and clicks through the display and look again until the expected
 * change shows, as a separate process gives no other sign. A TERM signal asks the game to save and
 * quit, while Kill cuts it off. LocalServices opened in the test itself plays a neighbouring copy
 * or the next run on the same folder.
 */
using System.Diagnostics;
using Marrowgate.Desktop;

namespace Marrowgate.Tests;

/// <summary>Runs the real program, as a player or a script would.</summary>
public sealed class ExecutableTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--help", 0, "Usage: marrowgate")]
    [InlineData("--version", 0, "Marrowgate 1.")]
    [InlineData("--fast", 2, "unknown argument '--fast'")]
    [InlineData("--data-dir", 2, "--data-dir needs a folder")]
    [InlineData("--data-dir --help", 2, "Usage: marrowgate")]
    public void TheCommandLineIsAnswered(string arguments, int exitCode, string answer)
    {
        // Splitting at the spaces makes "--data-dir --help" two arguments. It must end as a usage
        // error with code 2, so --help is not taken for the folder's name.
        using var game = ChildProcess.Game(display: null, arguments.Split(' '));
        var result = game.Finish();
        Assert.Equal(exitCode, result.ExitCode);
        // Answers that were asked for come on standard output, complaints on standard error.
        Assert.Contains(answer, exitCode == 0 ? result.Output : result.Errors);
    }

    [Fact]
    public void ASecondCopyOnOneDataFolderRefusesToStart()
    {
        // Holds the folder from within the test process for as long as it is not disposed, just as
        // a running game would.
        using var firstCopy = new LocalServices(data.Path, new AppSettings());
        AssertRefuses(display: null, data.Path);
    }

    [Fact]
    public void AFolderWhereTheLockGoesIsNamedInTheRefusal()
    {
        Directory.CreateDirectory(data["lock"]);
        AssertRefuses(display: null, $"the folder {data["lock"]} is in the way");
    }

    [DesktopFact]
    public void ARefusedSecondCopySaysSoInAWindowUntilThePlayerClosesIt()
    {
        // The three are disposed in reverse order: the game goes first, then its display, and the
        // hold on the folder last.
        using var firstCopy = new LocalServices(data.Path, new AppSettings());
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Game(display.Name, "--data-dir", data.Path);
        List<(int X, int Y)> window = [];
        // The lambda keeps its latest find in window, so the pixels that ended the wait are the
        // ones averaged below. The wait also ends if the game does, so that a crash is reported at
        // once.
        SpinWait.SpinUntil(() => game.HasExited || (window = Lit(display.Look())).Count > 1000, ChildProcess.Patience);
        // A window that closes by itself would be gone by now, and the next line would fail.
        Thread.Sleep(500);
        Assert.False(game.HasExited, "The second copy ended without a window.");

        // The mean of the lit pixels falls within the window, so the pointer rests over it when
        // the key is sent.
        display.Do($"mousemove {(int)window.Average(pixel => pixel.X)} {(int)window.Average(pixel => pixel.Y)}");
        display.Do("key Return");
        var result = game.Finish();
        Assert.Equal(1, result.ExitCode);
        Assert.Contains("already running", result.Errors);

        static List<(int X, int Y)> Lit(Screenshot picture) =>
            picture.Grid.Where(pixel => picture.At(pixel).X > 0.5f).ToList();
    }

    [DesktopFact]
    public void WithoutADisplayOrOpenGLItSaysSo()
    {
        AssertRefuses(display: null, "no display");
        // Without the GLX extension the server still takes windows but offers no OpenGL, so the
        // program gets past the first refusal and must give the second.
        using var display = new VirtualDisplay("-extension", "GLX");
        AssertRefuses(display.Name, "OpenGL 3.3");
    }

    [DesktopFact]
    public void APlayerAgreesWalksLooksRoundAndQuits()
    {
        using var display = new VirtualDisplay();
        // The runtime lists every method that it compiles, so that the test can see none was made at run time.
        var compiled = data["compiled.txt"];
        var listing = new Dictionary<string, string>
        {
            ["DOTNET_JitStdOutFile"] = compiled,
            ["DOTNET_JitDisasmSummary"] = "1",
        };
        using var game = ChildProcess.Game(display.Name, listing, "--data-dir", data.Path);

        var agree = Await("the consent panel", picture => picture.Find(Theme.Green).Count > 500).Find(Theme.Green);
        // The mean of the green pixels is the middle of the button only while nothing else on the
        // screen has that same green.
        display.Do($"mousemove {(int)agree.Average(pixel => pixel.X)} {(int)agree.Average(pixel => pixel.Y)} click 1");
        Await("the welcome", picture => picture.Find(Theme.Page).Count > 5000);

        // Enter gets past both the welcome and the naming of the store.
        Await("the site under a blue sky", ShowsDaylight, meanwhile: "key Return");
        // The later comparisons need a still picture to start from, or leftover motion would pass
        // for a walk or a turn.
        var before = AwaitRest();
        Assert.True(before.Grid.Select(pixel => before.At(pixel)).Distinct().Count() > 2000, "The site looks bare.");

        // The key stays down while Await looks, and is let go only once a quarter of the picture
        // has changed.
        display.Do("keydown w");
        Await("the walk", picture => picture.ShareUnlike(before) > 0.25);
        display.Do("keyup w");
        // A fresh starting picture, since the change that the walk made would already satisfy the
        // wait for the turn.
        before = AwaitRest();
        Await("the turn", picture => picture.ShareUnlike(before) > 0.25, meanwhile: "mousemove_relative 60 0");

        // Whatever was saved along the way, quitting has to save by itself.
        File.Delete(data["save.json"]);
        // Finish must follow before any file is read, because the save is written on the way out
        // and the list of methods is complete only when the process has ended.
        game.Signal("TERM");
        var result = game.Finish();
        Assert.Equal(0, result.ExitCode);
        Assert.DoesNotContain("marrowgate:", result.Errors);
        Assert.Matches("\"AllowAnalytics\": ?true", File.ReadAllText(data["save.json"]));
        Assert.Matches("\"Tutorial\": ?{\\s*\"Step\": ?[12]", File.ReadAllText(data["save.json"]));

        // Code that the program makes for itself dies with it under Wine, as the code is freed; the runtime's own
        // call stubs are kept for good.
        Assert.DoesNotContain(
            File.ReadLines(compiled), line => line.Contains("(dynamicClass):") && !line.Contains("IL_STUB"));

        Screenshot AwaitRest()
        {
            // The reference picture changes only when a look differs from it by more than 2%,
            // which also restarts the clock. Slow drift therefore adds up: at 1% a look, the third
            // look is 3% off and starts the 1.5 seconds again, while small flicker around one
            // state does not.
            var (last, still) = (display.Look(), Stopwatch.StartNew());
            return Await("the picture to come to rest", picture =>
            {
                if (picture.ShareUnlike(last) > 0.02) (last, still) = (picture, Stopwatch.StartNew());
                return still.Elapsed.TotalSeconds > 1.5;
            });
        }

        Screenshot Await(string what, Func<Screenshot, bool> isShown, string? meanwhile = null)
        {
            // Each round checks for an early end, then looks, and only then sends the input, so
            // nothing more is sent once the awaited picture has shown. If time runs out, the last
            // picture is saved for whoever reads the failure.
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < ChildProcess.Patience; Thread.Sleep(100))
            {
                if (game.HasExited) Assert.Fail($"The game ended before {what}: {game.Finish().Errors}");
                var picture = display.Look();
                if (isShown(picture)) return picture;
                if (meanwhile != null) display.Do(meanwhile);
            }
            string path = Path.Combine(AppContext.BaseDirectory, "failure.png");
            display.Look().Save(path);
            throw new TimeoutException($"Waited in vain for {what}; see {path}");
        }
    }

    [DesktopFact]
    public void AKillInTheMiddleOfASaveLeavesTheGameLoadable()
    {
        // A save this long takes a while to write, so that the kill finds the game at it.
        var saved = new CloudSaveContainer { progression = { StoreName = new('x', 30_000_000), Money = 777 } };
        File.WriteAllBytes(data["save.json"], SaveFormat.Local.Write(saved));
        using var display = new VirtualDisplay();

        // First as the writing begins, then as the files change places, which starts with the backup's draft. The
        // second run starts on the first's debris.
        foreach (string firstTouched in (string[])["save.json*", "save.json.bak*"])
        {
            // The game writes its preferences as it loads, and from then on it saves when it is asked to quit.
            File.Delete(data["preferences.json"]);
            using var game = ChildProcess.Game(display.Name, "--data-dir", data.Path);
            Assert.True(SpinWait.SpinUntil(() => File.Exists(data["preferences.json"]), ChildProcess.Patience));

            // The watcher listens before the signal goes out, so the first touch cannot slip by.
            // Size changes count too, as a file may be there already from the run before.
            using var watcher = new FileSystemWatcher(data.Path, firstTouched);
            watcher.NotifyFilter = NotifyFilters.FileName | NotifyFilters.Size;
            // Events arrive on other threads and may come many times. TrySetResult ignores the
            // repeats, where SetResult would throw.
            var touched = new TaskCompletionSource();
            watcher.Created += (_, _) => touched.TrySetResult();
            watcher.Changed += (_, _) => touched.TrySetResult();
            watcher.EnableRaisingEvents = true;
            game.Signal("TERM");
            Assert.True(SpinWait.SpinUntil(() => touched.Task.IsCompleted, ChildProcess.Patience));
            game.Kill();
            Assert.DoesNotContain("marrowgate:", game.Finish().Errors);

            // Opens the folder as the next start would, so a hold left by the killed game would
            // fail here. Disposing it at the end of the pass frees the folder for the second game.
            using var nextRun = new LocalServices(data.Path, new AppSettings());
            // A missing or unreadable save gives null, which is not 777 and fails as well.
            Assert.Equal(777, nextRun.SaveFile.Read(SaveFormat.Local.Read)?.Content.progression.Money);
            Assert.Empty(data.Reports);
        }
    }

    [DesktopFact]
    public void AQuitEndsTheGameWithinSecondsThoughTheDiskHoldsUpALoadingFrameOrTheSave()
    {
        // A pipe that nobody writes or reads holds up whoever opens it, as a drive that stops answering does.
        byte[] saved = SaveFormat.Local.Write(new CloudSaveContainer { progression = { Money = 777 } });
        using var display = new VirtualDisplay();
        // The first pass puts the pipe in place of the save, so loading hangs. The second puts it
        // in place of the next save's draft, so the game loads well and hangs as it quits.
        foreach (bool loadWaits in (bool[])[true, false])
        {
            // Also removes the last pass's preferences, whose return is the sign to go on.
            foreach (string file in Directory.GetFiles(data.Path)) File.Delete(file);
            File.WriteAllBytes(data["save.json.bak"], saved);
            if (loadWaits) MakePipe(data["save.json"]);
            else File.WriteAllBytes(data["save.json"], saved);

            // Loading clears away what a cut write left, so the draft of the next save goes in once the load is past.
            File.WriteAllBytes(data["save.json.new"], []);
            using var game = ChildProcess.Game(display.Name, "--data-dir", data.Path);
            Assert.True(SpinWait.SpinUntil(
                () => File.Exists(data["preferences.json"]) && !File.Exists(data["save.json.new"]),
                ChildProcess.Patience));
            if (!loadWaits) MakePipe(data["save.json.new"]);

            game.Signal("TERM");
            var clock = Stopwatch.StartNew();
            // Twice the grace leaves as much time again for the process to wind down on a busy
            // machine.
            Assert.True(game.Ends(within: QuitDeadline.Grace * 2), $"Still running {clock.Elapsed} after SIGTERM.");
            var result = game.Finish();
            Assert.Equal(1, result.ExitCode);
            Assert.Contains("ends without saving", result.Errors);

            // Whichever file the game was held up on is left as it was.
            File.Delete(data[loadWaits ? "save.json" : "save.json.new"]);
            // The backup must survive both passes. The save itself is compared only in the second,
            // since in the first the pipe stood in its place.
            Assert.Equal(saved, File.ReadAllBytes(data["save.json.bak"]));
            if (!loadWaits) Assert.Equal(saved, File.ReadAllBytes(data["save.json"]));
        }

        static void MakePipe(string path)
        {
            using var mkfifo = new ChildProcess(null, "mkfifo", path);
            Assert.Equal(0, mkfifo.Finish().ExitCode);
        }
    }

    [DesktopFact]
    public void LosingTheDisplayStillSavesTheGame()
    {
        // The display is lost in two ways: the whole server goes, or only the game's window is
        // destroyed under it. Both must end with code 1 and yet leave a save that can be read.
        foreach (bool serverDies in (bool[])[true, false])
        {
            File.Delete(data["save.json"]);
            var display = new VirtualDisplay();
            bool isGone = false;
            try
            {
                using var game = ChildProcess.Game(display.Name, "--data-dir", data.Path);
                SpinWait.SpinUntil(() => game.HasExited || IsLit(display.Look()), ChildProcess.Patience);
                Thread.Sleep(1000);
                Assert.False(game.HasExited, "The game ended before it showed.");

                if (serverDies)
                {
                    // Set before the display is disposed, so that the finally block does not
                    // dispose it a second time, even if the first attempt throws.
                    isGone = true;
                    display.Dispose();
                }
                else
                {
                    display.Do("search --name Marrowgate windowclose");
                }
                var result = game.Finish();
                Assert.Equal(1, result.ExitCode);
                Assert.DoesNotContain("marrowgate:", result.Errors);
                Assert.NotNull(new LocalSaveFile(data.Path).Read(SaveFormat.Local.Read));
            }
            finally
            {
                if (!isGone) display.Dispose();
            }
        }

        static bool IsLit(Screenshot picture) => picture.Grid.Any(pixel => picture.At(pixel) != Vector3.Zero);
    }

    /// <summary>
    /// Sky is a colour with little red and much blue, looked for only in the top 200 rows. More
    /// than 500 such pixels are wanted, so a few stray ones don't count.
    /// </summary>
    private static bool ShowsDaylight(Screenshot picture) =>
        picture.Grid.Count(pixel => pixel.Y < 200 && picture.At(pixel) is { X: < 0.6f, Y: > 0.5f, Z: > 0.85f }) > 500;

    /// <summary>
    /// A refusal means exit code 1, exactly one line that starts with "marrowgate: " and holds the
    /// reason, and no save file left behind.
    /// </summary>
    private void AssertRefuses(string? display, string reason)
    {
        using var game = ChildProcess.Game(display, "--data-dir", data.Path);
        var result = game.Finish();
        Assert.Equal(1, result.ExitCode);
        Assert.Contains(reason, Assert.Single(result.Errors.Split('\n'), line => line.StartsWith("marrowgate: ")));
        Assert.False(File.Exists(data["save.json"]));
    }
}
