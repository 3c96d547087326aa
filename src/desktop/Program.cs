/*
 * Starts the program, answers the help and version options or plays, and turns the outcome into an
 * exit code. Main parses the arguments, then hands the data folder to Play, which builds the
 * services, window and runtime, draws one frame and enters the loop. Failures that a player can be
 * told about come back to Main as exceptions.
 */
namespace Marrowgate.Desktop;

internal static class Program
{
    private const int Success = 0;
    private const int CannotRun = 1;
    private const int WrongCall = 2;

    private static Version Version => typeof(Program).Assembly.GetName().Version!;

    [STAThread]
    private static int Main(string[] arguments)
    {
        if (OperatingSystem.IsWindows()) ParentConsole.Attach();
        CommandLine line;
        try
        {
            line = CommandLine.Parse(arguments);
        }
        catch (FormatException mistake)
        {
            Problems.Report(mistake.Message);
            Console.Error.WriteLine(CommandLine.Usage);
            return WrongCall;
        }

        try
        {
            if (line.WantsHelp) Console.WriteLine(CommandLine.Usage);
            else if (line.WantsVersion) Console.WriteLine($"Marrowgate {Version.ToString(3)}");
            else Play(line.DataFolder);
            return Success;
        }
        catch (Exception problem) when (problem is DisplayException or DataFolderInUseException)
        {
            Problems.Report(problem.Message);
            if (problem is DataFolderInUseException) RefusalWindow.Show(problem.Message);
            return CannotRun;
        }
    }

    private static void Play(string dataFolder)
    {
        // These are disposed in reverse order: the runtime goes before the window, and the
        // deadline outlives everything else here.
        using var deadline = new QuitDeadline();
        using var signals = new QuitSignals(deadline);
        using var services = new LocalServices(dataFolder, AppSettings.Load());
        services.Links.Handler = SystemBrowser.Open;

        // The first frame is hurried: its picture is painted while the window opens, and all else waits until it shows.
        Task.Run(() => LoadingArt.Picture.IsOpaque);
        using var window = new GameWindow();
        using var runtime = new Runtime(Scenes.Create(services.Outside), seed: Random.Shared.Next());
        using var displayLoss = DisplayLoss.Watch(runtime.Quit);
        runtime.ScreenSize = window.PixelSize;
        runtime.Step(0);
        window.Draw();

        // Started only after the first draw, so that it does not compete with that frame.
        ContentBaking.Start();
        GameLoop.Run(window, runtime, signals, deadline);
    }
}
