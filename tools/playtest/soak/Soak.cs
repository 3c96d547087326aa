/*
 * Plays for a number of minutes by taking one random turn after another: a reload, a fidget,
 * getting free or some other whim. The checks run in Watch, which the game calls through Stepped
 * while a turn is under way, and which can end a whim by throwing. Turns and checks share the
 * frame count, the frame to break off at and the census taken for a reload. Follow absorbs whims
 * that are broken off or impossible, while other errors reach Play and end the run as a SoakFault.
 */
namespace Marrowgate.Playtesting;

/// <summary>
/// Plays a busy game carelessly, by input alone, and keeps checking that it is sound. A seed repeats exactly.
/// </summary>
public sealed class Soak : IDisposable
{
    private const int FramesBetweenChecks = 30;
    private const float LongestWhimSeconds = 45;
    private const int WorldScene = 1;

    private readonly int seed;
    private readonly Dice dice;
    private readonly NoProblems problems = new();
    private readonly WayOut wayOut;
    private readonly Whims whims;
    private Invariant[] invariants = [];
    private Scene? scene;
    private Census? expected;
    private int frames;
    private int? breakOffFrame;

    public Soak(int seed, TextWriter? trace = null)
    {
        (this.seed, dice, Diary) = (seed, new Dice(seed), new Diary(trace));
        Game = new Playtest(seed, new AppSettings()).EnterWorld(save => BusyGame.Prepare(save, dice));
        wayOut = new WayOut(Game.Player, dice);
        whims = new Whims(Game.Player, dice);
        Game.Stepped += Watch;
    }

    public Playtest Game { get; }

    public Diary Diary { get; }

    private TimeSpan Played => TimeSpan.FromSeconds(frames * (double)Playtest.FrameTime);

    /// <summary>
    /// Diary.Begin calls this only if there is a trace, so a run without one is spared the walk
    /// through the whole scene.
    /// </summary>
    private string WorldFingerprint() => Fingerprint.Of(Game.Runtime.Scene.Root);

    /// <param name="minutes">On the player's watch: adverts and loading count, and a speed-up does not.</param>
    /// <exception cref="SoakFault">Names the seed, the moment and what led up to it.</exception>
    public void Play(float minutes)
    {
        try
        {
            while (Played.TotalMinutes < minutes) TakeTurn();
            Reload();
            Follow(new Whim("get free", wayOut.GetFree), mayBreakOff: false);
        }
        catch (Exception error)
        {
            throw new SoakFault($"""
                Seed {seed} broke after {Played:h\:mm\:ss\.ff}: {(error is SoakFault ? error.Message : error)}
                {Diary.LastLines}
                """);
        }
    }

    public void Dispose()
    {
        problems.Dispose();
        Game.Dispose();
    }

    /// <summary>
    /// The odds apply in turn: 3% reload, then 30% of the rest, about 29% of all turns, fidget,
    /// even with full hands. The remaining 68% or so go to a whim, or to getting free if the hands
    /// are full.
    /// </summary>
    private void TakeTurn()
    {
        if (dice.Chance(0.03f)) Reload();
        else if (dice.Chance(0.3f)) Follow(whims.Fidget(), mayBreakOff: false);
        else if (!wayOut.HasFreeHands) Follow(new Whim("get free", wayOut.GetFree), mayBreakOff: false);
        else Follow(whims.Next(), mayBreakOff: true);
    }

    private void Follow(Whim whim, bool mayBreakOff)
    {
        Diary.Begin(whim.Name, Played, WorldFingerprint);
        float seconds = dice.Chance(0.3f) ? dice.Range(0.1f, 8) : LongestWhimSeconds;
        breakOffFrame = mayBreakOff ? frames + (int)(seconds / Playtest.FrameTime) : null;
        try
        {
            whim.Act();
            Diary.Finish(whim.Name);
        }
        catch (Exception stop) when (stop is BrokenOff or PlaytestException)
        {
            // Careless play makes many a job impossible. Whether the game is at fault is for the invariants to say.
            Diary.Remark(stop.Message);
        }
        // The limit must go before the tidying up below, or a frame stepped there could make Watch
        // throw outside the try.
        breakOffFrame = null;
        Game.Player.LetGoOfEverything();
        if (Game.Runtime.Scene.Index != WorldScene) Game.EnterWorld();
    }

    private void Reload()
    {
        Diary.Begin("reload", Played, WorldFingerprint);
        Game.Runtime.Quit();
        // This must be set before Relaunch: while it is, EnterScene lets other scenes pass, and it
        // compares the census with the world that comes back.
        expected = Census.Take(Game, beforeReload: true);
        Game.Relaunch();
        Diary.Finish("reload");
    }

    private void Watch()
    {
        frames++;
        problems.Check();
        if (Game.Runtime.Scene != scene) EnterScene();
        if (frames % FramesBetweenChecks == 0 && invariants.Length > 0)
        {
            var world = new World(Game);
            foreach (var invariant in invariants) invariant.Check(world);
        }
        // This comes last, so that the frame is checked before the whim is dropped. With no limit
        // set, the comparison with null is false.
        if (frames >= breakOffFrame) throw new BrokenOff("Lost interest");
    }

    /// <summary>
    /// The new scene is stored before anything here can throw, so leaving the world is reported
    /// once and not at each frame. Outside the world there are no invariants, and each entry makes
    /// fresh ones.
    /// </summary>
    private void EnterScene()
    {
        (scene, invariants) = (Game.Runtime.Scene, []);
        if (scene.Index != WorldScene)
        {
            // No reload is under way, so a stray click has loaded the cloud's game.
            if (expected == null) throw new BrokenOff("Left the world");
            return;
        }
        Game.Services.Links.Handler = _ => true;
        expected?.MustMatch(Census.Take(Game, beforeReload: false));
        expected = null;
        invariants =
        [
            new RecordsMatchObjects(), new NoPoolLeak(), new ClaimsHaveOwners(), new NobodyStuck(),
            new CustomersAreCounted(), new AllInsideTheWorld(), new TheDayGoesOn(),
        ];
    }

    private sealed class BrokenOff(string why) : Exception(why);
}
