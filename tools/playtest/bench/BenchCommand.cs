/*
 * Runs a fixed sequence of measurements and prints one JSON line of figures after the readable
 * ones. The largest save is loaded first, in a game that is disposed before the crowded one
 * starts. That one is settled, simulated without drawing, then shown at low and at high quality,
 * with Play and Show gathering the Samples. CheckLoad throws on too light a load, so the JSON
 * appears only if the checks before and after these runs both pass.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Marrowgate.Playtesting;

/// <summary>Measures a <see cref="LateGame"/> down its fullest aisle. The last line printed is JSON.</summary>
internal static class BenchCommand
{
    private const int SettlingFrames = 2400, SimulatedFrames = 2400, DrawnFrames = 180;
    private const int FramesPerLook = 60, Saves = 15;

    public static int Run(string[] arguments)
    {
        if (arguments is not ([] or ["--picture", _])) return Program.Usage();
        using var window = new GameWindow();
        ContentBaking.Start().Wait();
        double loadLargestMs = LargestGame.MeasureLoad();
        using var late = new LateGame();

        // With a look now and then, the renderer has met the people and the goods, as it would have in play.
        for (int frames = 0; frames < SettlingFrames; frames += FramesPerLook)
        {
            Play(late, FramesPerLook, late.Game.Step);
            window.Draw();
        }
        Console.WriteLine($"At the start: {late.CheckLoad()}");

        var simulated = Play(late, SimulatedFrames, late.Game.Step);
        // High comes last because the settings stay as Show leaves them, and the picture is
        // captured under them.
        var low = Show(late, window, GraphicQuality.Low, ScreenResolution.Low);
        var high = Show(late, window, GraphicQuality.High, ScreenResolution.High);
        if (arguments is [_, var path]) window.Capture(path);
        Console.WriteLine($"At the end: {late.CheckLoad()}");

        // Members are worked out from top to bottom: the rebuilds, searches and saves run only
        // now, and the working set is read after them.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            simMsP50 = simulated.Percentile(50),
            simMsP99 = simulated.Percentile(99),
            allocBytesPerFrame = Math.Max(simulated.MeanBytes, high.Frames.MeanBytes),
            drawCalls = high.DrawCalls,
            frameMsHigh = high.Frames.Percentile(50),
            frameMsLow = low.Frames.Percentile(50),
            navRebuildMs = MoveFurniture(late.Game).Percentile(100),
            placeSearchMsMax = PlaceSearch.LongestMs(late.Game),
            saveMs = Samples.Of(Saves, SaveController.Instance.Save).Percentile(50),
            loadLargestMs,
            rssMb = Process.GetCurrentProcess().WorkingSet64 / (1024 * 1024),
        }));
        return 0;
    }

    /// <summary>
    /// KeepCrowded runs inside the timed work, so the cost of letting a customer in counts toward
    /// the frame.
    /// </summary>
    private static Samples Play(LateGame late, int frames, Action frame) => Samples.Of(frames, () =>
    {
        late.KeepCrowded();
        frame();
    });

    private static (Samples Frames, int DrawCalls) Show(
        LateGame late, GameWindow window, GraphicQuality quality, ScreenResolution resolution)
    {
        // Each loop steps the setting onward until the saved value matches, so it relies on the
        // toggle coming round to every value asked for.
        var (settings, saved) = (SettingsController.Instance, SaveController.Instance.Settings);
        while (saved.GraphicQuality != (int)quality) settings.ToggleGraphicQualityRight();
        while (saved.ScreenResolution != (int)resolution) settings.ToggleScreenResolutionRight();

        int drawCalls = 0;
        // The times of these first 45 frames are dropped, which keeps the switch of settings out
        // of the percentiles; their draw calls still count toward the maximum.
        Play(late, DrawnFrames / 4, Frame);
        var frames = Play(late, DrawnFrames, Frame);
        Console.WriteLine($"{quality}: {drawCalls} draw calls, {window.Triangles} triangles, "
            + $"slowest frame {frames.Percentile(100)} ms");
        return (frames, drawCalls);

        void Frame()
        {
            late.Game.Step();
            window.Draw();
            drawCalls = Math.Max(drawCalls, window.DrawCalls);
        }
    }

    /// <summary>Takes each of the store's pieces away and puts it back, with a rebuild after either.</summary>
    private static Samples MoveFurniture(Playtest game)
    {
        var rebuilds = new Samples();
        foreach (var piece in game.All<Furniture>().Where(piece => piece.IsRunning && piece.Node.Position.X < 0))
        {
            foreach (float lift in (float[])[50, -50])
            {
                // Up 50 and down again gives two rebuilds a piece, and puts it back before the
                // next one moves.
                piece.Node.Position += Vector3.UnitY * lift;
                rebuilds.Take(NavSurface.Instance.Rebuild);
            }
        }
        return rebuilds;
    }
}
