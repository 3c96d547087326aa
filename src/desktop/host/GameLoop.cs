namespace Marrowgate.Desktop;

internal static class GameLoop
{
    private const int MinimisedFrameRate = 10;

    /// <summary>Plays until the window is closed or the process is told to stop.</summary>
    public static void Run(GameWindow window, Runtime runtime, QuitSignals signals, QuitDeadline deadline)
    {
        var events = new EventPump(window, runtime);
        var pacer = new FramePacer();
        var rehearsal = new Rehearsal();
        using var audio = new AudioDevice(runtime.Audio);
        bool paused = false;
        while (!events.WasClosed && !signals.Received)
        {
            float seconds = pacer.WaitForFrame(paused ? MinimisedFrameRate : runtime.Video.TargetFrameRate);
            events.Pump();
            if (paused != events.IsMinimised)
            {
                paused = !paused;
                runtime.SetPaused(paused);
                audio.SetPaused(paused);

                // The loss of focus that comes with minimising is still in the queue.
                if (paused) runtime.Step(0);
            }
            if (paused) continue;
            runtime.Step(seconds);
            rehearsal.Continue(window, runtime.Scene);
            window.Draw();
        }
        deadline.Start();
        runtime.Quit();
    }
}
